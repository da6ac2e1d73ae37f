/*
 * Runs the level-lost panel. StartLooseFlow hides the HUD's current state, plays the losing track
 * once and flies in the label. The player then either retries, which restores the HUD, closes the
 * panel and loads the song again, or exits to the selection state. Only the retry needs the data
 * given to SetData.
 */
using Core.AudioController.Abstraction;
using Core.AudioController.Config;
using Core.GameState.Implementation;
using Core.UIController;
using Core.UIController.Signals;
using Tools.SongLoader.Abstraction;
using UI.Elements.Motion;
using UI.Panels.HUDPanel.Signal;
using UI.Panels.LevelLostPanel.Model;
using UI.Panels.LevelLostPanel.View.Model;
using static Core.UIController.UIControllerConfig;

namespace UI.Panels.LevelLostPanel.Presenter;

public sealed class LevelLostPanelPresenter(
    IGameStateMachine stateMachine,
    SignalBus signalBus,
    IAudioController audioController,
    ISongLoader songLoader) : AbstractPresenter<LevelLostViewModel>
{
    private LevelLostData? _data;

    public void SetData(LevelLostData? data) => _data = data;

    public void StartLooseFlow()
    {
        HideLevelHUD();
        PlayLoseMusic();
        AnimateLoseLabel();
    }

    public void OnRetryButtonClick()
    {
        // Without data there is no song to load, so the click does nothing and the panel stays
        // open.
        if (_data == null)
            return;

        // The counterpart of the hide signal that StartLooseFlow fires.
        signalBus.Fire<HUDRestoreLastStateSignal>();
        signalBus.Fire(new UIClosePanelSignal { PanelType = UIPanelType.LevelLostPanel });
        songLoader.LoadSong(_data.Song, _data.SongKey);
    }

    public void OnExitButtonClick() => stateMachine.ChangeState<SelectionState>();

    private void HideLevelHUD() => signalBus.Fire<HUDHideCurrentStateSignal>();

    private void PlayLoseMusic() => audioController.PlayMusic(AudioControllerConfig.MusicTrackType.Loose, isLoop: false);

    /// <summary>
    /// The offset is minus half the screen's width, so -960 on a screen 1920 wide.
    /// </summary>
    private void AnimateLoseLabel() => _view.LoseLabel.FlyIn(new Vector2(-Screen.Width / 2f, 0), seconds: 0.3f, bump: 0.8f);
}
