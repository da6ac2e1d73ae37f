namespace Tools.Advertisements.AdManager.General.Abstraction;

public interface IRewardAd
{
    /// <summary>The callbacks run on the main thread. A reward is delivered as the ad closes, before the close.</summary>
    void Show(Action? onRewardReceived = null, Action? onClosed = null, Action? onStarted = null, Action? onFailed = null);

    bool IsAvailable();
}
