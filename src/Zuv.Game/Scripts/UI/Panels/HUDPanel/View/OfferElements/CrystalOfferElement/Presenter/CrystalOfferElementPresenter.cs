/*
 * Runs the HUD's offer of crystals for watching an ad. UpdateState draws the charge count and
 * either the offer or a countdown to the next charge; when the countdown ends, it calls
 * UpdateState again. A click asks for the placement's ad, whose reward callback adds the crystals
 * and opens the reward window.
 */
using Core.Data.PlayerState.Abstraction;
using Core.UIController;
using Core.Utils;
using Features.CrystalController.Implementation;
using R3;
using Tools.Advertisements.AdPlacements.Abstraction;
using Tools.Advertisements.AdPlacements.Config;
using UI.Panels.HUDPanel.View.OfferElements.CrystalOfferElement.Config;
using UI.Panels.HUDPanel.View.OfferElements.CrystalOfferElement.View.Model;
using UI.Windows.RewardWindow.Model;
using static Core.UIController.UIControllerConfig;

namespace UI.Panels.HUDPanel.View.OfferElements.CrystalOfferElement.Presenter;

/// <summary>Crystals for an ad, as often as the placement has a charge.</summary>
public sealed class CrystalOfferElementPresenter(
    IAdPlacementManager adPlacementManager,
    CrystalOfferElementConfig config,
    ICrystalController crystalController,
    SignalBus signalBus,
    IPlayerState playerState) : AbstractPresenter<CrystalOfferElementViewModel>
{
    private const AdPlacementConfig.PlacementAdType Placement = AdPlacementConfig.PlacementAdType.Crystals;

    private readonly CompositeDisposable _disposable = [];

    /// <summary>
    /// Asked anew on each use, which lets the countdown notice a restored charge.
    /// </summary>
    private int Charges => adPlacementManager.GetChargeCount(Placement);

    private bool IsFreeRewardClaimed => playerState.Has(config.FREE_CRYSTAL_REWARD_CLAIMED_KEY);

    public void Initialize()
    {
        // Precedes the drawing, because UpdateState reads this flag to decide on the ad icon.
        SetFreeRewardClaimed();
        UpdateState();
    }

    public void SetFreeRewardClaimed() => playerState.SetIfNot(config.FREE_CRYSTAL_REWARD_CLAIMED_KEY, true);

    public void UpdateState()
    {
        // Read once, so that number, opacity and text agree. Two charges give "2" at full opacity;
        // none gives "0" at half opacity, with a timer on the plate.
        var charges = Charges;
        _view.AdIcon.Active = IsFreeRewardClaimed;
        _view.CounterLabel.Text = $"{charges}";
        _view.CanvasGroup.Alpha = charges > 0 ? 1 : 0.5f;
        if (charges > 0)
            _view.PlateLabel.Text = "Free!";
        else
            SubscribeForChargeRestoreTime();
    }

    public void OnAdButtonClick()
    {
        if (IsFreeRewardClaimed)
        {
            // Nothing is paid here: the crystals come through OnRewarded, and UpdateState is
            // passed along to redraw the offer.
            adPlacementManager.ShowPlacementAd(Placement, OnRewarded, UpdateState);
            return;
        }

        SetFreeRewardClaimed();
        OnRewarded();
        UpdateState();
    }

    /// <summary>
    /// Stops a countdown that is still running, so it no longer writes to the plate.
    /// </summary>
    public override void Dispose() => _disposable.Dispose();

    /// <summary>
    /// Prepend makes the first tick immediate, so the plate doesn't show old text for a second.
    /// Once a charge is back, TakeWhile completes the stream, and UpdateState puts the offer in
    /// place of the timer.
    /// </summary>
    private void SubscribeForChargeRestoreTime() => Observable.Interval(TimeSpan.FromSeconds(1))
        .Prepend(Unit.Default)
        .Select(_ => adPlacementManager.GetTimeToNextCharge(Placement))
        .TakeWhile(_ => Charges <= 0)
        .Subscribe(timeLeft => _view.PlateLabel.Text = Fmt.FmtTimer(timeLeft, true), onCompleted: _ => UpdateState())
        .AddTo(_disposable);

    private void OnRewarded()
    {
        // The balance and the window take the same config value, so the player is shown what was
        // added.
        crystalController.AddCrystals(config.REWARD_CRYSTALS);
        signalBus.OpenWindow(UIWindowType.RewardWindow, new RewardWindowData { RewardAmount = config.REWARD_CRYSTALS });
    }
}
