namespace Zuv.Game.Platform;

/// <summary>Where ads come from. It may raise its formats' events on any thread.</summary>
public interface IAdSource
{
    /// <summary>Raised once, some time after <see cref="Start"/>.</summary>
    event Action? Initialized;

    IRewardedAdFormat Rewarded { get; }

    IAdFormat Interstitial { get; }

    void Start();

    /// <summary>Opens a page that shows the source's state.</summary>
    void ShowMediationDebugger();
}
