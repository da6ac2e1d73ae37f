/*
 * The debug widgets, whose holder HUDPanelPresenter shows only in debug mode.
 */
using UI.Panels.HUDPanel.Abstraction;

namespace UI.Panels.HUDPanel.View.Model;

public sealed record HUDDebugViewModel(Node Holder, Button ConsoleButton) : IHUDPanelViewModel;
