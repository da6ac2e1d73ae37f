namespace Zuv.ContentBuilder.Music.Audio;

/// <summary>A second-order filter, made from an analogue prototype by the bilinear transform.</summary>
internal sealed class Biquad
{
    private const double Flat = 0.7071;
    private readonly double _b0, _b1, _b2, _a1, _a2;

    /// <summary>Mixes the high-, band- and low-pass outputs of one resonator.</summary>
    private Biquad(double hertz, double q, double high, double band, double low)
    {
        var k = Math.Tan(Math.PI * hertz / Sound.Rate);
        var scale = 1 / (1 + k / q + k * k);
        _b0 = (high + band * k / q + low * k * k) * scale;
        _b1 = 2 * (low * k * k - high) * scale;
        _b2 = (high - band * k / q + low * k * k) * scale;
        _a1 = 2 * (k * k - 1) * scale;
        _a2 = (1 - k / q + k * k) * scale;
    }

    public static Biquad LowPass(double hertz) => new(hertz, Flat, 0, 0, 1);

    public static Biquad HighPass(double hertz, double q = Flat) => new(hertz, q, 1, 0, 0);

    public static Biquad BandPass(double hertz, double q) => new(hertz, q, 0, 1, 0);

    public static Biquad Bell(double hertz, double decibels) => new(hertz, Flat, 1, Sound.Amplitude(decibels), 1);

    public static Biquad HighShelf(double hertz, double decibels) =>
        new(hertz, Flat, Sound.Amplitude(decibels), Sound.Amplitude(decibels / 2), 1);

    public void Apply(float[] samples)
    {
        // Far below hearing, and keeps the state out of the slow denormal range during silences.
        const double bias = 1e-20;
        double first = 0, second = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            var input = samples[i] + bias;
            var output = _b0 * input + first;
            first = _b1 * input - _a1 * output + second;
            second = _b2 * input - _a2 * output;
            samples[i] = (float)output;
        }
    }
}
