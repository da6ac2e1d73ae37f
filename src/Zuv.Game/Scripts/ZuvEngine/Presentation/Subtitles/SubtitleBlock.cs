namespace ZuvEngine;

/// <summary>A subtitle, shown from one time in seconds until another.</summary>
public sealed record SubtitleBlock(double From, double To, string Text)
{
    /// <summary>What is shown between subtitles.</summary>
    public static SubtitleBlock Blank { get; } = new(0, 0, "");
}
