/*
 * A state of the selection panel's view, given the panel's widgets on entry.
 */
using UI.Panels.SelectionPanel.View.Model;

namespace UI.Panels.SelectionPanel.Abstraction;

public interface ISelectionPanelViewState
{
    void Enter(SelectionPanelViewModel viewModel);

    void Exit();
}
