using static System.FormattableString;

namespace Core.Utils;

public static class Fmt
{
    /// <summary>As a clock shows it: 01:30, or 01:02:05 from an hour up.</summary>
    public static string FmtTimer(TimeSpan time, bool timerDelimiterEnabled = true)
    {
        var (hours, sep) = ((long)time.TotalHours, Separator(timerDelimiterEnabled));
        return hours == 0
            ? Invariant($"{time.Minutes:00}{sep}{time.Seconds:00}")
            : Invariant($"{hours:00}{sep}{time.Minutes:00}{sep}{time.Seconds:00}");
    }

    /// <summary>In its two largest units: 2d:5h, 5h:30m, 5m:07s.</summary>
    public static string FmtInterval(TimeSpan time, bool leadingZeroMinutes = false, bool timerDelimiterEnabled = true)
    {
        var total = Math.Max((float)time.TotalSeconds, 0);
        var sep = Separator(timerDelimiterEnabled);
        var (days, hours, minutes, seconds) = ((int)(total / 86400.0), (int)(total % 86400) / 3600, (int)(total % 3600) / 60, total % 60);
        return (days, hours, minutes) switch
        {
            { days: > 0 } => $"{days}d{sep}{hours}h",
            { hours: > 0 } => $"{hours}h{sep}{minutes}m",
            { minutes: > 0 } when seconds == 0 => $"{minutes}m",
            { minutes: 0 } when !leadingZeroMinutes => $"{(int)seconds:00}s",
            _ => $"{minutes}m{sep}{(int)seconds:00}s",
        };
    }

    private static char Separator(bool isDelimiterEnabled) => isDelimiterEnabled ? ':' : ' ';
}
