/*
 * Shows the result of a song. Enter converts the state's data to the panel's model, opens the
 * panel by signal, empties the HUD and starts the win music, and Exit closes the panel.
 */
using Core.AudioController.Abstraction;
using Core.GameState.Abstraction;
using Core.UIController.Signals;
using UI.Panels.HUDPanel.Signal;
using UI.Panels.LevelCompletePanel.Model;
using static Core.AudioController.Config.AudioControllerConfig;
using static Core.UIController.UIControllerConfig;
using static UI.Panels.HUDPanel.Config.HUDPanelConfig;

namespace Core.GameState.Implementation;

public sealed class LevelCompleteState(SignalBus signalBus, IAudioController audio) : IGameState
{
    public void Enter(IGameStateData? data)
    {
        // Data that is missing or of another type becomes null, and the panel is opened without a
        // result.
        OpenLevelCompletePanel(data is LevelCompleteStateData result ? ConvertDataToUI(result) : null);
        OpenEmptyHUD();
        PlayWinMusic();
    }

    public void Exit() => signalBus.Fire(new UIClosePanelSignal { PanelType = UIPanelType.LevelCompletePanel });

    /// <summary>
    /// The nested braces set Value on the objects that LevelCompleteData already holds and don't
    /// replace them, so it must create them itself.
    /// </summary>
    private static LevelCompleteData ConvertDataToUI(LevelCompleteStateData result) => new()
    {
        Score = { Value = result.Score },
        Accuracy = { Value = result.Accuracy },
        Mistakes = { Value = result.Mistakes },
        CrystalReward = { Value = result.CrystalReward },
    };

    private void OpenLevelCompletePanel(LevelCompleteData? data) =>
        signalBus.Fire(
            new UIOpenPanelSignal { PanelType = UIPanelType.LevelCompletePanel, Data = data, NeedsLoadingPanel = false });

    private void OpenEmptyHUD() => signalBus.Fire(new HUDChangeViewStateSignal { PanelType = HUDPanelStateType.Empty });

    private void PlayWinMusic() => audio.PlayMusic(MusicTrackType.Win);
}
