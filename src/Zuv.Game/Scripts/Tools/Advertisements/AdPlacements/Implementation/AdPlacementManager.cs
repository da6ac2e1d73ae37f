/*
 * Limits how often a placement can show a rewarded ad, by charges that come back with time. Each
 * state lists when its missing charges were used, and UpdateCharges drops the entries that are due
 * before a count or a waiting time is given, so no timer is needed. Earning the reward adds an
 * entry through UseCharge. Initialize must run first: until then no placement is known, and each
 * counts zero charges.
 */
using Core.Data.PlayerState.Abstraction;
using Core.UIController.Signals;
using Tools.Advertisements.AdManager.General.Abstraction;
using Tools.Advertisements.AdPlacements.Abstraction;
using Tools.Advertisements.AdPlacements.Config;
using UI.Windows.MessageWindow.Model;
using static Core.UIController.UIControllerConfig;
using static Tools.Advertisements.AdPlacements.Config.AdPlacementConfig;

namespace Tools.Advertisements.AdPlacements.Implementation;

public sealed class AdPlacementManager(
    IAdManager adManager,
    AdPlacementConfig config,
    IPlayerState playerState,
    SignalBus signalBus) : IAdPlacementManager
{
    private readonly Dictionary<PlacementAdType, PlacementState> _states = [];

    public void Initialize() => LoadState();

    /// <summary>
    /// Joins the use of the charge to the caller's reward callback, so an ad without a reward costs
    /// nothing. A null callback is fine: the sum is then just the second delegate.
    /// </summary>
    public bool ShowPlacementAd(
        PlacementAdType type,
        Action? onRewardReceived,
        Action? onClosed,
        Action? onStarted,
        Action? onFailed) =>
        IsPlacementAdAvailable(type)
            ? ShowPlacementAd(onRewardReceived + (() => UseCharge(type)), onClosed, onStarted, onFailed)
            : Refuse(ShowNoChargesMessage, onFailed);

    /// <summary>
    /// Checks and uses no charge; only the network and a loaded ad matter here.
    /// </summary>
    public bool ShowPlacementAd(Action? onRewardReceived, Action? onClosed, Action? onStarted, Action? onFailed)
    {
        if (!IsInternetAvailable() || !adManager.RewardAd.IsAvailable())
            return Refuse(ShowNoAdMessage, onFailed);

        adManager.RewardAd.Show(onRewardReceived, onClosed + SaveState, onStarted, onFailed);
        return true;
    }

    public bool IsPlacementAdAvailable(PlacementAdType type) => GetChargeCount(type) > 0;

    public int GetChargeCount(PlacementAdType type) =>
        UpdateCharges(type) is { } used ? config.AD_PLACEMENTS[type].MaxCharges - used.Count : 0;

    /// <summary>
    /// The first entry is the oldest, so it comes back next. Used 60 seconds ago at 2.5 minutes per
    /// charge, it gives 150 - 60 = 90 seconds. The clamp covers the moment between the update and
    /// this second look at the clock.
    /// </summary>
    public TimeSpan GetTimeToNextCharge(PlacementAdType type) => UpdateCharges(type) is [var oldest, ..]
        ? TimeSpan.FromSeconds(Math.Max((float)SecondsUntilBack(type, oldest), 0))
        : TimeSpan.Zero;

    private static DateTime GetCurrentDateTime() => Time.Clock.GetUtcNow().UtcDateTime;

    private static bool IsInternetAvailable() => Application.Platform.IsNetworkReachable;

    private static bool Refuse(Action explain, Action? onFailed)
    {
        explain();
        onFailed?.Invoke();
        return false;
    }

    /// <returns>The charges that are still out; null for a placement that isn't known.</returns>
    private List<DateTime>? UpdateCharges(PlacementAdType type)
    {
        if (_states.GetValueOrDefault(type)?.ChargeTimestamps is not { } used)
            return null;

        // A charge used while the clock was ahead counts from now, or a clock put right would hold it for as long.
        var now = GetCurrentDateTime();
        var isChanged = false;
        for (var i = 0; i < used.Count; i++)
        {
            if (used[i] > now)
                (used[i], isChanged) = (now, true);
        }

        // Single bars, unlike ||, evaluate every operand, so KeepNewest trims the list even when
        // something has already changed.
        if ((used.RemoveAll(usedAt => SecondsUntilBack(type, usedAt) <= 0) > 0) | isChanged | KeepNewest(type, used))
            SaveState();
        return used;
    }

    /// <summary>No more used charges than the placement has: a damaged or edited save can list any number.</summary>
    /// <returns>Whether any were dropped.</returns>
    private bool KeepNewest(PlacementAdType type, List<DateTime> used)
    {
        var surplus = used.Count - config.AD_PLACEMENTS[type].MaxCharges;
        if (surplus <= 0)
            return false;

        // Sorting puts the oldest in front, where they are cut. With a limit of 1 and 3 entries,
        // the surplus is 2 and only the newest stays.
        used.Sort();
        used.RemoveRange(0, surplus);
        return true;
    }

    /// <summary>
    /// Zero or less means that the charge is back.
    /// </summary>
    private double SecondsUntilBack(PlacementAdType type, DateTime usedAt) =>
        config.AD_PLACEMENTS[type].MinutesPerCharge * 60 - (GetCurrentDateTime() - usedAt).TotalSeconds;

    private void UseCharge(PlacementAdType type)
    {
        // The state exists, since this callback is only joined for a placement that had a charge.
        var used = _states[type].ChargeTimestamps;
        used.Add(GetCurrentDateTime());
        KeepNewest(type, used);
        SaveState();
    }

    private void ShowNoChargesMessage() => ShowMessage("No advertisement available. \n\nPlease, come back in a few minutes");

    private void ShowNoAdMessage() =>
        ShowMessage("No advertisement available. \n\nPlease, check your internet connection and try again");

    private void ShowMessage(string message) => signalBus.Fire(new UIOpenWindowSignal
    {
        WindowType = UIWindowType.MessageWindow,
        Data = new MessageWindowData { Message = message },
    });

    private void LoadState()
    {
        foreach (var type in config.AD_PLACEMENTS.Keys)
        {
            _states[type] = playerState.GetOrDefault(KeyOf(type), new PlacementState(), state => state.ChargeTimestamps != null);
            // May save at once, which then writes only the placements loaded so far.
            UpdateCharges(type);
        }
    }

    /// <summary>
    /// Writes every known placement, whichever one changed.
    /// </summary>
    private void SaveState()
    {
        foreach (var (type, state) in _states)
            playerState.Set(KeyOf(type), state);
    }

    private string KeyOf(PlacementAdType type) => $"{config.PLACEMENT_STATE_KEY}_{type}";
}
