using Core.GameState.Abstraction;

namespace Core.GameState.Implementation;

public interface IGameStateMachine
{
    /// <summary>Changing to the current state leaves it and enters it again.</summary>
    void ChangeState<TState>(IGameStateData? data = null) where TState : IGameState;

    /// <returns>Null before the first change.</returns>
    string? GetCurrentStateName();
}
