/*
 * Runs the bonus bar on which a moving arrow picks the factor for a song's reward. Initialize
 * reads the factors for the difficulty, pairs them with the sector bounds and starts a sweep that
 * restarts itself from side to side. Each step of the sweep refreshes the current factor and the
 * coin label. A press freezes both, and after a short wait the ad is requested; its reward
 * callback passes on only the coins beyond those the song gave.
 */
using Core.Options.Config;
using Core.UIController;
using Features.CoinMultiplier.Implementation;
using Tools.Advertisements.AdPlacements.Abstraction;
using UI.Elements.CoinMultiplier.Config;
using UI.Elements.CoinMultiplier.View.Model;
using static Features.CoinMultiplier.Config.CoinMultiplierServiceConfig;

namespace UI.Elements.CoinMultiplier.Presenter;

/// <summary>An arrow sweeps over five sectors. A press stops it, and an ad multiplies the reward by its sector.</summary>
public sealed class CoinMultiplierPresenter(
    ICoinMultiplierService multiplierService,
    CoinMultiplierViewConfig config,
    IAdPlacementManager adPlacementManager) : AbstractPresenter<CoinMultiplierViewModel>
{
    private const float SecondsBeforeAd = 1;

    private IReadOnlyDictionary<MultiplierTier, int> _currentMultipliers = new Dictionary<MultiplierTier, int>();
    /// <summary>
    /// Ordered from left to right, with both bounds inclusive. The lookup takes the first match, so
    /// the order decides who owns a shared bound.
    /// </summary>
    private (int Min, int Max, int Factor)[] _sectionData = [];
    private int _currentMultiplier = 1;
    private int _currentCoins;
    private Action<int>? _onRewarded;
    /// <summary>
    /// Set from the press onwards, which blocks both buttons. It is cleared only if no ad could be
    /// shown.
    /// </summary>
    private bool _isAdButtonClicked;
    private Tween? _sweep;

    public void Initialize(int currentCoins, OptionsServiceConfig.DifficultyType difficulty, Action<int>? onRewarded)
    {
        (_currentCoins, _onRewarded) = (currentCoins, onRewarded);
        // The order matters: sections need the multipliers, labels need the sections, and the
        // first lookup gives the coin label a value before the arrow has moved.
        SetupMultipliers(difficulty);
        SetupSections();
        SetupLabels();
        UpdateMultiplier();
        StartArrowAnimation();
    }

    public void OnAdButtonClick()
    {
        if (_isAdButtonClicked)
            return;

        _isAdButtonClicked = true;
        // With the sweep stopped, the factor stays as it was at the press until the ad pays out.
        _sweep?.Cancel();
        TriggerButtonActionWithDelay().Forget();
    }

    /// <summary>
    /// The sweep has no end of its own, since each completion starts the next one.
    /// </summary>
    public override void Dispose() => _sweep?.Cancel();

    private void SetupMultipliers(OptionsServiceConfig.DifficultyType difficulty) =>
        _currentMultipliers = multiplierService.GetCurrentMultipliers(difficulty);

    private void SetupSections() => _sectionData =
    [
        (config.MIN_FIRST_SECTOR_VALUE, config.MAX_FIRST_SECTOR_VALUE, _currentMultipliers[MultiplierTier.Low]),
        (config.MIN_SECOND_SECTOR_VALUE, config.MAX_SECOND_SECTOR_VALUE, _currentMultipliers[MultiplierTier.Middle]),
        (config.MIN_THIRD_SECTOR_VALUE, config.MAX_THIRD_SECTOR_VALUE, _currentMultipliers[MultiplierTier.High]),
        (config.MIN_FOURTH_SECTOR_VALUE, config.MAX_FOURTH_SECTOR_VALUE, _currentMultipliers[MultiplierTier.Middle]),
        (config.MIN_FIFTH_SECTOR_VALUE, config.MAX_FIFTH_SECTOR_VALUE, _currentMultipliers[MultiplierTier.Low]),
    ];

    private void SetupLabels()
    {
        // Zip stops at the shorter list, so labels beyond the fifth would keep their text.
        foreach (var (label, sector) in _view.MultiLabels.Zip(_sectionData))
            label.Text = $"x{sector.Factor}";
    }

    // A bound that two sectors share belongs to the left one.
    private void UpdateMultiplier()
    {
        // At x = 100 the first three sectors are passed over and the fourth, 70 to 205, gives the
        // Middle factor. Outside all sectors the last factor stays.
        var x = _view.Arrow.AnchoredPosition.X;
        foreach (var (min, max, factor) in _sectionData)
        {
            if (x < min || x > max)
                continue;
            _currentMultiplier = factor;
            UpdateAdCoinsText();
            return;
        }
    }

    private void UpdateAdCoinsText() => _view.AdCoinLabel.Text = $"{GetMultipliedCoins()}";

    private void StartArrowAnimation() => LoopedArrowAnimation(-config.BAR_MAX_SIDE_X_VALUE);

    /// <summary>
    /// The field is replaced on each turn, so that a cancel reaches the sweep now running. The
    /// first goes to -320, the next to 320, and so on.
    /// </summary>
    private void LoopedArrowAnimation(float x) => _sweep = CreateMoveTween(x).OnComplete(() => LoopedArrowAnimation(-x));

    private Tween CreateMoveTween(float x) =>
        _view.Arrow.SlideXTo(x, config.ARROW_ANIM_DURATION_SECONDS).Eased(Ease.QuadOut).Unscaled().OnUpdate(UpdateMultiplier);

    // A player who has left the panel meanwhile gets no ad.
    private async Task TriggerButtonActionWithDelay()
    {
        await Wait.Seconds(SecondsBeforeAd, _view.AdButton.Lifetime);
        ShowAd();
    }

    private void ShowAd()
    {
        if (adPlacementManager.ShowPlacementAd(OnAdRewarded))
        {
            // The one try is spent, even if the ad is closed early.
            _view.AdButton.Interactable = _view.ScaleAdButton.Interactable = false;
        }
        else
        {
            // No ad came up, so the button is armed again and the arrow sets off from where it
            // stopped, to the left first.
            _isAdButtonClicked = false;
            StartArrowAnimation();
        }
    }

    private void OnAdRewarded() => _onRewarded?.Invoke(GetCoinsDiff());

    private int GetMultipliedCoins() => _currentMultiplier * _currentCoins;

    /// <summary>
    /// With 50 coins and a factor of 3 the label shows 150, but the callback gets 100.
    /// </summary>
    private int GetCoinsDiff() => GetMultipliedCoins() - _currentCoins;
}
