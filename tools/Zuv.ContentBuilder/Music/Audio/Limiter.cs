namespace Zuv.ContentBuilder.Music.Audio;

internal static class Limiter
{
    private const double AttackSeconds = 0.004;
    private const double ReleaseSeconds = 0.05;

    /// <summary>
    /// Turns equally long tracks down together, just ahead of each peak, so that they stay under a ceiling (in dBFS)
    /// whatever volume each is played at.
    /// </summary>
    public static void Apply(double ceiling, params Sound[] tracks)
    {
        var limit = Sound.Amplitude(ceiling);
        var gains = new double[tracks[0].Length];
        var gain = 1.0;
        for (var i = gains.Length - 1; i >= 0; i--)
        {
            double left = 0, right = 0;
            foreach (var track in tracks)
                (left, right) = (left + Math.Abs(track.Left[i]), right + Math.Abs(track.Right[i]));
            gains[i] = gain = Math.Min(gain + 1 / (AttackSeconds * Sound.Rate), limit / Math.Max(limit, Math.Max(left, right)));
        }

        for (var i = 1; i < gains.Length; i++)
            gains[i] = Math.Min(gains[i], double.Lerp(gains[i - 1], 1, 1 / (ReleaseSeconds * Sound.Rate)));

        foreach (var track in tracks)
            track.Shape(time => gains[Sound.Frames(time)]);
    }
}
