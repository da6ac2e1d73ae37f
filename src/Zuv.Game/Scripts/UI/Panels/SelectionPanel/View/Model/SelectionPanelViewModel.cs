/*
 * Bundles both lists' scene objects so that view states can pick theirs.
 */
using Core.UIController;

namespace UI.Panels.SelectionPanel.View.Model;

public sealed record SelectionPanelViewModel(
    SeasonSelectionViewModel SeasonSelectionViewModel,
    SongSelectionViewModel SongSelectionViewModel) : IViewModel;
