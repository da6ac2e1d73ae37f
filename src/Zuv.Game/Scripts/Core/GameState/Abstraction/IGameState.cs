/*
 * Defines the two calls by which the state machine starts and ends a state.
 */
namespace Core.GameState.Abstraction;

public interface IGameState
{
    void Enter(IGameStateData? data);

    void Exit();
}
