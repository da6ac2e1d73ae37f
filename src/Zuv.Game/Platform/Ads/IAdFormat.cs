namespace Zuv.Game.Platform;

/// <param name="Error">Why it failed, if it did.</param>
public sealed record AdReport(string AdUnitId, string? Error = null);

/// <summary>One kind of full-screen ad. A load and a showing both report later how they went.</summary>
public interface IAdFormat
{
    event Action<AdReport>? Loaded;

    event Action<AdReport>? LoadFailed;

    event Action<AdReport>? Hidden;

    /// <summary>No <see cref="Hidden"/> follows it.</summary>
    event Action<AdReport>? DisplayFailed;

    event Action<AdReport>? RevenuePaid;

    event Action<AdReport>? Clicked;

    void Load(string adUnitId);

    bool IsReady(string adUnitId);

    void Show(string adUnitId);
}
