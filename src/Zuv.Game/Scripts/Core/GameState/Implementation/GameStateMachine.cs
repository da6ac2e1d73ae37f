/*
 * Keeps the current game state and replaces it by leaving the old one, resolving the new one and
 * entering it.
 */
using Autofac;
using Core.GameState.Abstraction;
using Tools.LogUtil.Implementation;

namespace Core.GameState.Implementation;

public sealed class GameStateMachine(ILifetimeScope container) : IGameStateMachine
{
    private IGameState? _currentState;

    public void ChangeState<TState>(IGameStateData? data = null) where TState : IGameState
    {
        _currentState?.Exit();
        _currentState = container.Resolve<TState>();
        // The field is already set here, so a state that changes state while entering is itself
        // left properly.
        _currentState.Enter(data);
        AppLogger.Log("Switched to game state: " + GetCurrentStateName());
    }

    public string? GetCurrentStateName() => _currentState?.GetType().Name;
}
