namespace Zuv.Game.Platform;

/// <summary>The desktop has no ad network, so this shows a card of the game's own in place of each ad.</summary>
public sealed class LocalAdSource : IAdSource
{
    private AdDebuggerPage? _debugger;

    public event Action? Initialized;

    public bool IsInitialized { get; private set; }

    public LocalAdFormat Rewarded { get; } = new(isRewarded: true);

    public LocalAdFormat Interstitial { get; } = new(isRewarded: false);

    IRewardedAdFormat IAdSource.Rewarded => Rewarded;

    IAdFormat IAdSource.Interstitial => Interstitial;

    public void Start() => MainThread.Post(() =>
    {
        if (IsInitialized)
            return;
        IsInitialized = true;
        Initialized?.Invoke();
    });

    public void ShowMediationDebugger()
    {
        if (_debugger is not { IsDestroyed: false })
            _debugger = AdOverlay.Open<AdDebuggerPage>(AdDebuggerPage.TemplatePath);
    }
}
