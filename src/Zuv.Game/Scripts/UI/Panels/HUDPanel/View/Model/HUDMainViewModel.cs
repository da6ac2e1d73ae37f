/*
 * Gathers the HUD's groups, so that the presenter can hand each state its own.
 */
using UI.Panels.HUDPanel.Abstraction;

namespace UI.Panels.HUDPanel.View.Model;

public sealed record HUDMainViewModel(
    HUDSelectionViewModel SelectionViewModel,
    HUDLevelViewModel LevelViewModel,
    HUDSkinViewModel SkinViewModel,
    HUDDebugViewModel DebugViewModel) : IHUDPanelViewModel;
