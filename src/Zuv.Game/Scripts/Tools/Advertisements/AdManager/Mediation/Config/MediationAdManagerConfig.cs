/*
 * Carries the ad ids: the rewarded one from the settings, the interstitial one fixed.
 */
using Zuv.Game.Platform;

namespace Tools.Advertisements.AdManager.Mediation.Config;

public sealed class MediationAdManagerConfig(Settings settings)
{
    public readonly string REWARD_AD_ID = settings.RewardAdId;
    public readonly string INTERSTITIAL_AD_ID = "";
}
