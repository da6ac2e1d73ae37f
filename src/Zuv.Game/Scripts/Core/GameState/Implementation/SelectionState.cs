/*
 * Runs the song selection screen. Enter opens the selection panel, switches the HUD to its
 * selection view and starts looping music, and Exit closes the panel. The panel and the HUD are
 * reached only through signals.
 */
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
        // Only a SelectionStateData that says false leaves out the loading panel. Null, data of
        // another type and the default value all keep it.
        OpenSelectionPanel(needsLoadingPanel: data is not SelectionStateData { NeedsLoadingPanel: false });
        OpenSelectionHUD();
        PlaySelectionMusic();
    }

    public void Exit() => signalBus.Fire(new UIClosePanelSignal { PanelType = UIPanelType.SelectionPanel });

    /// <summary>It never is: the selection panel brings its own backdrop.</summary>
    public void LoadIdleSceneIfNeeded()
    {
    }

    private void OpenSelectionPanel(bool needsLoadingPanel) =>
        signalBus.Fire(new UIOpenPanelSignal { PanelType = UIPanelType.SelectionPanel, NeedsLoadingPanel = needsLoadingPanel });

    private void OpenSelectionHUD() => signalBus.Fire(new HUDChangeViewStateSignal { PanelType = HUDPanelStateType.Selection });

    private void PlaySelectionMusic() => audio.PlayMusic(MusicTrackType.Selection, isLoop: true);
}
