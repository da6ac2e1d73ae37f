/*
 * Switches the selection panel to the state named by the type argument.
 */
using UI.Panels.SelectionPanel.View.Model;

namespace UI.Panels.SelectionPanel.Abstraction;

public interface ISelectionPanelViewStateMachine
{
    void ChangeState<TState>(SelectionPanelViewModel viewModel) where TState : ISelectionPanelViewState;
}
