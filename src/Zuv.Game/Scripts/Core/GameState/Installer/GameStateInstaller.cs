/*
 * Registers the state machine, the startup status and the states. A state must be bound under its
 * own type, because GameStateMachine resolves the type named in ChangeState; one that isn't bound
 * fails there.
 */
using Autofac;
using Core.GameState.Implementation;

namespace Core.GameState.Installer;

public sealed class GameStateInstaller : Module
{
    protected override void Load(ContainerBuilder builder)
    {
        builder.BindService<GameStateMachine>();
        builder.BindSingle<StartupStatus>();
        InstallStates(builder);
    }

    private static void InstallStates(ContainerBuilder builder)
    {
        builder.BindSingle<PreloaderState>();
        builder.BindSingle<SelectionState>();
        builder.BindSingle<GameplayState>();
        builder.BindSingle<LevelCompleteState>();
    }
}
