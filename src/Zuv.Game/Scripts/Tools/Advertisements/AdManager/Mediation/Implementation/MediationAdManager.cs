/*
 * Starts the ad source and, once that reports it is initialized, gives each format manager its ad
 * id, on which the managers begin to load.
 */
using Tools.Advertisements.AdManager.General.Abstraction;
using Tools.Advertisements.AdManager.Mediation.Config;
using Zuv.Game.Platform;

namespace Tools.Advertisements.AdManager.Mediation.Implementation;

public sealed class MediationAdManager(
    MediationRewardAdManager rewardManager,
    MediationInterstitialAdManager interstitialManager,
    MediationAdManagerConfig config,
    IAdSource source) : IAdManager
{
    private bool _isInterstitialAvailable;

    public IRewardAd RewardAd => rewardManager;

    public IInterstitialAd InterstitialAd => interstitialManager;

    public void Initialize(bool isInterstitialAvailable)
    {
        // Kept in a field because the event that uses it later carries no arguments.
        _isInterstitialAvailable = isInterstitialAvailable;
        // Subscribed before Start, so that a source which reports at once is still heard.
        source.Initialized += OnSdkInitialized;
        source.Start();
    }

    private void OnSdkInitialized()
    {
        rewardManager.Initialize(config.REWARD_AD_ID);
        interstitialManager.Initialize(config.INTERSTITIAL_AD_ID, _isInterstitialAvailable);
    }
}
