/*
 * Filters a copy of the sound, measures the power of half-overlapping blocks, and averages those
 * that pass two gates, the second set from what the first lets through.
 */
namespace Zuv.ContentBuilder.Music.Audio;

internal static class Loudness
{
    /// <summary>Loudness in LUFS: ear-weighted power over 0.4 s blocks, leaving out the rests.</summary>
    public static double Of(Sound sound)
    {
        var weighted = sound.Copy().Filter(Biquad.HighShelf(1682, 4)).Filter(Biquad.HighPass(38, q: 0.5));
        var block = Math.Min(Sound.Frames(0.4), sound.Length);
        List<double> powers = [];
        for (var start = 0; start + block <= sound.Length; start += block / 2)
            powers.Add(weighted.Channels.Sum(channel => Power(channel.AsSpan(start, block))));

        var silence = powers.Max() * 1e-5;
        // A tenth of the power is 10 dB down, so blocks more than 10 dB below the average of the
        // audible ones do not count.
        var gate = powers.Where(power => power > silence).Average() / 10;
        return 10 * Math.Log10(powers.Where(power => power > gate).Average()) - 0.691;
    }

    private static double Power(ReadOnlySpan<float> samples)
    {
        var sum = 0.0;
        foreach (double sample in samples)
            sum += sample * sample;
        return sum / samples.Length;
    }
}
