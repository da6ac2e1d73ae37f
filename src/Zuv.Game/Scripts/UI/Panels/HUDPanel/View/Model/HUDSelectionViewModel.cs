/*
 * The widgets for HUDSelectionState; the exclamation is hidden once the skin button is clicked.
 */
using UI.Panels.HUDPanel.Abstraction;

namespace UI.Panels.HUDPanel.View.Model;

public sealed record HUDSelectionViewModel(
    Node Holder,
    Node CrystalCounter,
    Node DifficultyChanger,
    Button OptionsButton,
    Button SkinButton,
    Node SkinButtonExclamation) : IHUDPanelViewModel;
