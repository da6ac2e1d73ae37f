/*
 * Turns the survive window's two buttons into signals. Surrendering closes the window and fires
 * ZuvSongSurrenderSignal at once, while an extra life first goes through an ad whose reward
 * callback closes the window and fires ZuvSongSurviveSignal.
 */
using Core.UIController;
using Tools.Advertisements.AdPlacements.Abstraction;
using UI.Panels.HUDPanel.Signal;
using UI.Windows.SurviveWindow.View.Model;
using ZuvEngine.Signal;
using static Core.UIController.UIControllerConfig;

namespace UI.Windows.SurviveWindow.Presenter;

public sealed class SurviveWindowPresenter(SignalBus signalBus, IAdPlacementManager adPlacementManager)
    : AbstractPresenter<SurviveWindowViewModel>
{
    public void Initialize() => signalBus.Fire<HUDHideCurrentStateSignal>();

    /// <summary>
    /// Until the callback runs the window stays open, so a player without the reward can still
    /// surrender.
    /// </summary>
    public void OnExtraLifeButtonClick() => adPlacementManager.ShowPlacementAd(OnAdRewardReceived);

    public void OnSurrenderButtonClick()
    {
        CloseWindow();
        signalBus.Fire<ZuvSongSurrenderSignal>();
    }

    private void OnAdRewardReceived()
    {
        CloseWindow();
        signalBus.Fire<ZuvSongSurviveSignal>();
    }

    private void CloseWindow() => signalBus.DismissWindow(UIWindowType.SurviveWindow);
}
