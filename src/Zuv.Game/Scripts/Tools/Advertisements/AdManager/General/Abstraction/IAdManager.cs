/*
 * Offers the game's rewarded and interstitial ads behind one start-up call.
 */
namespace Tools.Advertisements.AdManager.General.Abstraction;

public interface IAdManager
{
    IRewardAd RewardAd { get; }

    IInterstitialAd InterstitialAd { get; }

    void Initialize(bool isInterstitialAvailable);
}
