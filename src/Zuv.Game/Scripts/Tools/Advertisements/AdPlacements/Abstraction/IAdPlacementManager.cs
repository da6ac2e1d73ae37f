using static Tools.Advertisements.AdPlacements.Config.AdPlacementConfig;

namespace Tools.Advertisements.AdPlacements.Abstraction;

/// <summary>The one way to a rewarded ad. When there is none to show, it tells the player why.</summary>
public interface IAdPlacementManager
{
    void Initialize();

    /// <summary>Needs one of the placement's charges, and uses it if the reward is earned.</summary>
    /// <returns>Whether an ad is being shown.</returns>
    bool ShowPlacementAd(
        PlacementAdType type,
        Action? onRewardReceived = null,
        Action? onClosed = null,
        Action? onStarted = null,
        Action? onFailed = null);

    /// <returns>Whether an ad is being shown.</returns>
    bool ShowPlacementAd(
        Action? onRewardReceived = null,
        Action? onClosed = null,
        Action? onStarted = null,
        Action? onFailed = null);

    bool IsPlacementAdAvailable(PlacementAdType type);

    int GetChargeCount(PlacementAdType type);

    /// <returns>Zero when no charge is on its way back.</returns>
    TimeSpan GetTimeToNextCharge(PlacementAdType type);
}
