namespace Zuv.Game.Platform;

/// <summary>The local ad source's state, kept up to date.</summary>
public sealed class AdDebuggerPage : AdOverlay
{
    public const string TemplatePath = "Prefabs/Ads/AdDebugger";

    private LocalAdSource _source = null!;

    public static IReadOnlyList<(string Name, Func<LocalAdFormat, string> Read)> Rows { get; } =
    [
        ("Ad unit", format => format.AdUnitId is "" ? "none" : format.AdUnitId),
        ("State", format => $"{format.State}"),
        ("Loads", format => $"{format.Loads}"),
        ("Displays", format => $"{format.Displays}"),
        ("Failures", format => $"{format.Failures}"),
    ];

    public required Label Status { get; init; }

    /// <summary>A pair for each of the <see cref="Rows"/>.</summary>
    public required IReadOnlyList<(Label Rewarded, Label Interstitial)> Cells { get; init; }

    [Inject]
    public void Construct(LocalAdSource source) => _source = source;

    protected override void LateUpdate()
    {
        Status.Text = _source.IsInitialized ? "The local ad source is running" : "The local ad source has not started";
        foreach (var (row, cells) in Rows.Zip(Cells))
            (cells.Rewarded.Text, cells.Interstitial.Text) = (row.Read(_source.Rewarded), row.Read(_source.Interstitial));
    }
}
