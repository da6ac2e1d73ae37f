/*
 * Runs the rewarded format and pays a reward as its ad closes. The source's report only sets a
 * flag; on the close, the base class's Tick calls BeforeClose, which reads the flag and runs the
 * reward callback ahead of the close callback. An ad that closes with no report pays nothing.
 */
using Core.AudioController.Abstraction;
using Tools.Advertisements.AdManager.General.Abstraction;
using Zuv.Game.Platform;

namespace Tools.Advertisements.AdManager.Mediation.Implementation;

public sealed class MediationRewardAdManager(IAdSource source, IAudioController audio)
    : MediationFormatManager(source.Rewarded, audio), IRewardAd
{
    private Action? _onRewardReceived;
    private bool _isRewardReceived;

    public void Initialize(string adId)
    {
        AdId = adId;
        StartLoading();
    }

    public void Show(Action? onRewardReceived, Action? onClosed, Action? onStarted, Action? onFailed)
    {
        // Before Initialize no events are subscribed, so nothing would report the ad's end and
        // lift the mute.
        if (AdId == "")
        {
            onFailed?.Invoke();
            return;
        }

        Report("Started reward ad");

        // A reward that an earlier ad reported without ever closing must not pay for this one.
        (_onRewardReceived, _isRewardReceived) = (onRewardReceived, false);
        Present(onClosed, onStarted, onFailed);
    }

    protected override void InitEvents()
    {
        base.InitEvents();
        source.Rewarded.RewardReceived += OnRewardReceived;
    }

    protected override void DisposeEvents()
    {
        base.DisposeEvents();
        source.Rewarded.RewardReceived -= OnRewardReceived;
    }

    protected override void BeforeClose()
    {
        if (!_isRewardReceived)
            return;
        Report("Start reward callback");
        // Cleared before the callback runs, so that a later close can't pay for the same report.
        _isRewardReceived = false;
        RunOnce(ref _onRewardReceived);
    }

    private void OnRewardReceived(AdReport report, AdReward reward) => _isRewardReceived = true;
}
