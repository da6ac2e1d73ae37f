/*
 * Pauses the song and hides the HUD when the pause window comes to the top, then resumes the song
 * or leaves for the selection state.
 */
using Core.GameState.Implementation;
using Core.UIController;
using UI.Panels.HUDPanel.Signal;
using UI.Windows.PauseWindow.View.Model;
using ZuvEngine.Signal;
using static Core.UIController.UIControllerConfig;

namespace UI.Windows.PauseWindow.Presenter;

public sealed class PauseWindowPresenter(SignalBus signalBus, IGameStateMachine stateMachine)
    : AbstractPresenter<PauseWindowViewModel>
{
    /// <summary>Runs each time the window becomes the top one.</summary>
    public void Initialize()
    {
        signalBus.Fire<HUDHideCurrentStateSignal>();
        signalBus.Fire<ZuvSongPauseSignal>();
    }

    public void ContinueButtonClick()
    {
        signalBus.DismissWindow(UIWindowType.PauseWindow);
        // Of the three buttons only this one resumes the song; the exit button leaves without a
        // resume signal.
        signalBus.Fire<ZuvSongResumeSignal>();
    }

    /// <summary>
    /// The pause window is not closed here, so it can come back afterwards.
    /// </summary>
    public void OptionsButtonClick() => signalBus.OpenWindow(UIWindowType.OptionsWindow);

    public void ExitButtonClick()
    {
        signalBus.DismissWindow(UIWindowType.PauseWindow);
        stateMachine.ChangeState<SelectionState>();
    }
}
