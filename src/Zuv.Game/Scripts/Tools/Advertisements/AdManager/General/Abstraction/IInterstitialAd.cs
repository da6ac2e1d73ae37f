/*
 * Shows an interstitial, with optional callbacks for its start, close and failure.
 */
namespace Tools.Advertisements.AdManager.General.Abstraction;

public interface IInterstitialAd
{
    void Show(Action? onClosed = null, Action? onStarted = null, Action? onFailed = null);

    bool IsAvailable();
}
