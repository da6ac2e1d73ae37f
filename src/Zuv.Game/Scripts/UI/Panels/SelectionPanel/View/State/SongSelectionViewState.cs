/*
 * Points the shared fade logic of AbstractListViewState at the song list's canvas group.
 */
using UI.Panels.SelectionPanel.Config;
using UI.Panels.SelectionPanel.View.Model;

namespace UI.Panels.SelectionPanel.View.State;

public sealed class SongSelectionViewState(SelectionPanelConfig config) : AbstractListViewState(config)
{
    protected override CanvasGroup HolderIn(SelectionPanelViewModel viewModel) =>
        viewModel.SongSelectionViewModel.SongSelectionHolder;
}
