/*
 * Formats time spans as text, with a colon between the parts, or a space when the delimiter is
 * off, so that the length stays the same.
 */
using static System.FormattableString;

namespace Core.Utils;

public static class Fmt
{
    /// <summary>As a clock shows it: 01:30, or 01:02:05 from an hour up.</summary>
    public static string FmtTimer(TimeSpan time, bool timerDelimiterEnabled = true)
    {
        // Takes the total hours, so that days are counted in: a day and two hours gives 26:00:00.
        var (hours, sep) = ((long)time.TotalHours, Separator(timerDelimiterEnabled));
        return hours == 0
            ? Invariant($"{time.Minutes:00}{sep}{time.Seconds:00}")
            : Invariant($"{hours:00}{sep}{time.Minutes:00}{sep}{time.Seconds:00}");
    }

    /// <summary>In its two largest units: 2d:5h, 5h:30m, 5m:07s.</summary>
    public static string FmtInterval(TimeSpan time, bool leadingZeroMinutes = false, bool timerDelimiterEnabled = true)
    {
        // A negative time counts as zero and comes out as 00s.
        var total = Math.Max((float)time.TotalSeconds, 0);
        var sep = Separator(timerDelimiterEnabled);
        var whole = TimeSpan.FromSeconds((long)total);
        // The first arm that fits wins, so the order matters: 3600 seconds gives 1h:0m, 300 gives
        // 5m, and 5 gives 05s, or 0m:05s with leadingZeroMinutes.
        return whole switch
        {
            { Days: > 0 } => $"{whole.Days}d{sep}{whole.Hours}h",
            { Hours: > 0 } => $"{whole.Hours}h{sep}{whole.Minutes}m",
            { Minutes: > 0 } when total % 60 == 0 => $"{whole.Minutes}m",
            { Minutes: 0 } when !leadingZeroMinutes => $"{whole.Seconds:00}s",
            _ => $"{whole.Minutes}m{sep}{whole.Seconds:00}s",
        };
    }

    private static char Separator(bool isDelimiterEnabled) => isDelimiterEnabled ? ':' : ' ';
}
