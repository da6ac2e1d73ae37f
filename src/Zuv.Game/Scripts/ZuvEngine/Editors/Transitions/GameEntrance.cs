using Core.Bootstrap.Implementation;
using Core.GameState.Implementation;

namespace Zuv.Game.Editors;

/// <summary>Where the tools leave to. It starts the game; one that is running already goes back to its songs instead.</summary>
public sealed class GameEntrance : Component
{
    private IGameStateMachine _stateMachine = null!;

    [Inject]
    public void Construct(IGameStateMachine stateMachine) => _stateMachine = stateMachine;

    protected override void OnStart()
    {
        if (Scenes.FindAll<Bootstrapper>().Any())
            _stateMachine.ChangeState<SelectionState>(new SelectionStateData());
        else
            Scenes.Load(ZuvGame.FirstScene).Forget();
    }
}
