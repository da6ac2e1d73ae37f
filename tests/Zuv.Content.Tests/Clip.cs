/*
 * Decodes a whole Ogg file into two equally long float arrays and measures it, so that tests can
 * judge sound by numbers. Load fills the arrays, Plus mixes two clips, and OnsetNear finds a
 * note's attack by comparing Level just before and just after each candidate time. Times are in
 * seconds and become array indexes through Rate, so Load insists that the file has that rate.
 */
using NVorbis;

namespace Zuv.Content.Tests;

/// <summary>A decoded Ogg file. A mono one is heard alike in both channels.</summary>
internal sealed record Clip(float[] Left, float[] Right)
{
    public const int Rate = 44_100;

    public double Seconds => (double)Left.Length / Rate;

    public double Peak => Math.Max(Left.Max(Math.Abs), Right.Max(Math.Abs));

    public static Clip Load(string resource)
    {
        using var reader = new VorbisReader(Shipped.PathOf(resource + ".ogg"));
        Assert.Equal(Rate, reader.SampleRate);

        var channels = reader.Channels;
        var samples = new float[reader.TotalSamples * channels];
        Assert.Equal(samples.Length, reader.ReadSamples(samples, 0, samples.Length));

        var clip = new Clip(new float[reader.TotalSamples], new float[reader.TotalSamples]);
        // With one channel both indexes are i; with two, frame 3 reads samples 6 and 7.
        for (var i = 0; i < clip.Left.Length; i++)
            (clip.Left[i], clip.Right[i]) = (samples[i * channels], samples[(i + 1) * channels - 1]);
        return clip;
    }

    public Clip Plus(Clip other) => new(Sum(Left, other.Left), Sum(Right, other.Right));

    /// <summary>RMS level in dBFS.</summary>
    public double Level(double fromSeconds, double toSeconds)
    {
        var (from, to) = (Math.Max(0, (int)(fromSeconds * Rate)), Math.Min(Left.Length, (int)(toSeconds * Rate)));
        // The tiny start keeps the logarithm finite: an empty range gives about -93 dB, not minus
        // infinity.
        var energy = 1e-9;
        for (var i = from; i < to; i++)
            energy += Left[i] * Left[i] + Right[i] * Right[i];
        return 10 * Math.Log10(energy / (2 * Math.Max(1, to - from)));
    }

    /// <summary>The sharpest rise in level within 60 ms of a time, which is less than the gap between any two notes.</summary>
    public (double Seconds, double RiseDb) OnsetNear(double seconds) => Enumerable.Range(-60, 121)
        .Select(ms => seconds + ms / 1000.0)
        .Select(time => (time, Rise: Level(time, time + 0.012) - Level(time - 0.012, time)))
        .MaxBy(candidate => candidate.Rise);

    private static float[] Sum(float[] first, float[] second)
    {
        // The first clip sets the length, so a longer second one is cut and a shorter one throws.
        var sum = new float[first.Length];
        for (var i = 0; i < sum.Length; i++)
            sum[i] = first[i] + second[i];
        return sum;
    }
}
