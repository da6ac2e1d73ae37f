/*
 * The widgets for HUDLevelState, with the button that opens the pause window.
 */
using UI.Panels.HUDPanel.Abstraction;

namespace UI.Panels.HUDPanel.View.Model;

public sealed record HUDLevelViewModel(Node Holder, Button PauseButton) : IHUDPanelViewModel;
