/*
 * Hides the HUD, plays the reward sound and makes the reward bounce as its window opens. The sound
 * waits in a task of its own, so it does not hold up the animation.
 */
using Core.AudioController.Abstraction;
using Core.AudioController.Config;
using Core.UIController;
using UI.Panels.HUDPanel.Signal;
using UI.Windows.RewardWindow.View.Model;
using static Core.UIController.UIControllerConfig;

namespace UI.Windows.RewardWindow.Presenter;

public sealed class RewardWindowPresenter(SignalBus signalBus, IAudioController audioController)
    : AbstractPresenter<RewardWindowViewModel>
{
    public void Initialize()
    {
        signalBus.Fire<HUDHideCurrentStateSignal>();
        PlaySound().Forget();
        AnimateReward();
    }

    public void OnOkButtonClick() => signalBus.DismissWindow(UIWindowType.RewardWindow);

    // It sounds even if the window has been closed by then.
    private async Task PlaySound()
    {
        await Wait.Milliseconds(150);
        audioController.PlayOneShot(AudioControllerConfig.SoundType.Reward);
    }

    private void AnimateReward()
    {
        var reward = _view.RewardTransform;
        // Sets the starting size at once, because an earlier run ends at 1.
        reward.LocalScale = new Vector3(1.2f);
        // From 1.2 it waits 0.19 s, shrinks to 0.9, swells to 1.2 and settles at 1, which takes
        // 0.52 s in all.
        new Sequence(reward)
            .ThenWait(0.19f)
            .Then(reward.ScaleTo(0.9f, seconds: 0.13f))
            .Then(reward.ScaleTo(1.2f, seconds: 0.1f))
            .Then(reward.ScaleTo(1, seconds: 0.1f));
    }
}
