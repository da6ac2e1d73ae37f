/*
 * Runs the interstitial format, which can be switched off at start-up. Initialize keeps the switch
 * and starts loading only if it is on, and both IsAvailable and Show check it before they turn to
 * the base class.
 */
using Core.AudioController.Abstraction;
using Tools.Advertisements.AdManager.General.Abstraction;
using Zuv.Game.Platform;

namespace Tools.Advertisements.AdManager.Mediation.Implementation;

public sealed class MediationInterstitialAdManager(IAdSource source, IAudioController audio)
    : MediationFormatManager(source.Interstitial, audio), IInterstitialAd
{
    /// <summary>
    /// False until Initialize, so an earlier Show ends at once in onFailed.
    /// </summary>
    private bool _isAvailable;

    public void Initialize(string adId, bool isAvailable)
    {
        (AdId, _isAvailable) = (adId, isAvailable);
        if (isAvailable)
            StartLoading();
    }

    public override bool IsAvailable() => _isAvailable && base.IsAvailable();

    public void Show(Action? onClosed, Action? onStarted, Action? onFailed)
    {
        // Switched off, it would never hear that the display failed, and the game would stay mute.
        if (!_isAvailable)
        {
            onFailed?.Invoke();
            return;
        }

        Report("Started interstitial ad");
        Present(onClosed, onStarted, onFailed);
    }
}
