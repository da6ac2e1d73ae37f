/*
 * Switches the HUD between views and remembers the chosen one and the one before it. Choose both
 * shows a view and saves it, while Show alone leaves the saved one untouched, which is how hiding
 * can be undone.
 */
using Autofac;
using UI.Panels.HUDPanel.Abstraction;
using UI.Panels.HUDPanel.View.State;

namespace UI.Panels.HUDPanel.View;

public sealed class HUDPanelStateMachine(ILifetimeScope container) : IHUDPanelStateMachine
{
    private IHUDPanelViewState? _currentState;
    private IHUDPanelViewState? _lastSavedState;
    private IHUDPanelViewState? _previousState;
    private IHUDPanelViewModel? _lastSavedViewModel;
    private IHUDPanelViewModel? _previousViewModel;

    /// <summary>
    /// The outgoing view is noted before Choose overwrites the current state and the saved view
    /// model.
    /// </summary>
    public void ChangeState<TState>(IHUDPanelViewModel viewModel) where TState : IHUDPanelViewState
    {
        (_previousState, _previousViewModel) = (_currentState, _lastSavedViewModel);
        Choose(container.Resolve<TState>(), viewModel);
    }

    public void HideCurrentState() => Show(container.Resolve<HUDEmptyState>(), null);

    public void RestoreLastState() => Show(_lastSavedState, _lastSavedViewModel);

    public void RestorePreviousState() => Choose(_previousState, _previousViewModel);

    private void Choose(IHUDPanelViewState? state, IHUDPanelViewModel? viewModel)
    {
        Show(state, viewModel);
        (_lastSavedState, _lastSavedViewModel) = (state, viewModel);
    }

    /// <summary>
    /// The old view exits before the new one enters. A null state leaves nothing on screen.
    /// </summary>
    private void Show(IHUDPanelViewState? state, IHUDPanelViewModel? viewModel)
    {
        _currentState?.Exit();
        _currentState = state;
        _currentState?.Enter(viewModel);
    }
}
