/*
 * Starts the game's state machine and passes the window's focus changes on as signals. OnCreate
 * makes the node outlast scene changes and begins listening, and OnStart sets the debug flag and
 * enters the first state. Construct has to have filled the fields before either is used.
 */
using Core.Bootstrap.Config;
using Core.Bootstrap.Signals;
using Core.GameState.Implementation;

namespace Core.Bootstrap.Implementation;

/// <summary>Turns the installed services into a running game.</summary>
public sealed class Bootstrapper(bool isDebugMode) : Component
{
    private SignalBus _signalBus = null!;
    private IGameStateMachine _stateMachine = null!;
    private BootOptions _bootOptions = null!;

    [Inject]
    public void Construct(SignalBus signalBus, IGameStateMachine stateMachine, BootOptions bootOptions) =>
        (_signalBus, _stateMachine, _bootOptions) = (signalBus, stateMachine, bootOptions);

    protected override void OnCreate()
    {
        Node.OutliveScenes();
        Application.FocusChanged += hasFocus => _signalBus.Fire(new FocusChangedSignal(hasFocus));
    }

    protected override void OnStart()
    {
        // Set before the state changes, so that PreloaderState and those after it find the final
        // value.
        _bootOptions.IsDebugMode = isDebugMode;
        _stateMachine.ChangeState<PreloaderState>();
    }
}
