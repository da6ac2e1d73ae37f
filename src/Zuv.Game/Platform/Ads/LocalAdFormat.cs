namespace Zuv.Game.Platform;

public enum AdState
{
    Idle,
    Loading,
    Ready,
    Showing,
    Failed,
}

/// <summary>Holds one ad at a time, for the unit that was last loaded.</summary>
public sealed class LocalAdFormat(bool isRewarded) : IRewardedAdFormat
{
    public event Action<AdReport>? Loaded;

    public event Action<AdReport>? LoadFailed;

    public event Action<AdReport>? Hidden;

    public event Action<AdReport>? DisplayFailed;

    public event Action<AdReport>? RevenuePaid;

    public event Action<AdReport>? Clicked;

    public event Action<AdReport, AdReward>? RewardReceived;

    /// <summary>For trying the game against a network that has no ads to give.</summary>
    public bool FailsToLoad { get; set; }

    /// <summary>For trying the game against ads that load but won't play.</summary>
    public bool FailsToDisplay { get; set; }

    public string AdUnitId { get; private set; } = "";

    public AdState State { get; private set; }

    public int Loads { get; private set; }

    public int Displays { get; private set; }

    public int Failures { get; private set; }

    public void Load(string adUnitId)
    {
        if (State is AdState.Loading or AdState.Showing)
            return;
        (AdUnitId, State) = (adUnitId, AdState.Loading);
        Loads++;
        MainThread.Post(FinishLoading);
    }

    public bool IsReady(string adUnitId) => State == AdState.Ready && adUnitId == AdUnitId;

    public void Show(string adUnitId)
    {
        if (State == AdState.Showing)
            return;

        if (!IsReady(adUnitId))
            DisplayFailed?.Invoke(new AdReport(adUnitId, "No ad is loaded."));
        else if (FailsToDisplay)
            Fail(DisplayFailed, "The ad would not play.");
        else
            Display(new AdReport(adUnitId));
    }

    private void FinishLoading()
    {
        if (FailsToLoad || AdUnitId == "")
        {
            Fail(LoadFailed, "There is no ad to be had for that unit.");
            return;
        }

        State = AdState.Ready;
        Loaded?.Invoke(new AdReport(AdUnitId));
    }

    private void Display(AdReport report)
    {
        var card = AdOverlay.Open<AdCard>(AdCard.TemplatePath);
        card.Play(isRewarded);
        card.Picture.OnClick.Add(() => Clicked?.Invoke(report));
        card.Closed += () =>
        {
            State = AdState.Idle;
            if (isRewarded && card.HasFinished)
                RewardReceived?.Invoke(report, new AdReward("reward", 1));
            Hidden?.Invoke(report);
        };

        State = AdState.Showing;
        Displays++;
        RevenuePaid?.Invoke(report);
    }

    private void Fail(Action<AdReport>? listeners, string reason)
    {
        State = AdState.Failed;
        Failures++;
        listeners?.Invoke(new AdReport(AdUnitId, reason));
    }
}
