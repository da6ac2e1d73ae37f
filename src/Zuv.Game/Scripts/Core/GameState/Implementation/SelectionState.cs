using Core.AudioController.Abstraction;
using Core.GameState.Abstraction;
using Core.UIController.Signals;
using UI.Panels.HUDPanel.Signal;
using static Core.AudioController.Config.AudioControllerConfig;
using static Core.UIController.UIControllerConfig;
using static UI.Panels.HUDPanel.Config.HUDPanelConfig;

namespace Core.GameState.Implementation;

public sealed class SelectionState(SignalBus signalBus, IAudioController audio) : IGameState
{
    public void Enter(IGameStateData? data)
    {
        var needsLoadingPanel = data is not SelectionStateData { NeedsLoadingPanel: false };
        signalBus.Fire(new UIOpenPanelSignal { PanelType = UIPanelType.SelectionPanel, NeedsLoadingPanel = needsLoadingPanel });
        signalBus.Fire(new HUDChangeViewStateSignal { PanelType = HUDPanelStateType.Selection });
        audio.PlayMusic(MusicTrackType.Selection, isLoop: true);
    }

    public void Exit() => signalBus.Fire(new UIClosePanelSignal { PanelType = UIPanelType.SelectionPanel });
}
