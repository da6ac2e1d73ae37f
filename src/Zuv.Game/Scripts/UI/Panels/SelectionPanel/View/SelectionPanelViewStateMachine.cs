/*
 * Switches the selection panel between its view states, resolving the next one from the container
 * by type.
 */
using Autofac;
using UI.Panels.SelectionPanel.Abstraction;
using UI.Panels.SelectionPanel.View.Model;

namespace UI.Panels.SelectionPanel.View;

public sealed class SelectionPanelViewStateMachine(ILifetimeScope container) : ISelectionPanelViewStateMachine
{
    private ISelectionPanelViewState? _currentState;

    public void ChangeState<TState>(SelectionPanelViewModel viewModel) where TState : ISelectionPanelViewState
    {
        // The old state exits before the new one enters; on the first call there is none.
        _currentState?.Exit();
        _currentState = container.Resolve<TState>();
        _currentState.Enter(viewModel);
    }
}
