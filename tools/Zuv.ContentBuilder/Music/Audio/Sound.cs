namespace Zuv.ContentBuilder.Music.Audio;

/// <summary>Stereo samples. Operations work in place and return the sound, so that they chain like pedals.</summary>
internal sealed class Sound(double seconds)
{
    public const int Rate = 44_100;

    public float[] Left { get; } = new float[Frames(seconds)];

    public float[] Right { get; } = new float[Frames(seconds)];

    public float[][] Channels => [Left, Right];

    public int Length => Left.Length;

    public double Seconds => (double)Length / Rate;

    public static int Frames(double seconds) => (int)Math.Round(seconds * Rate);

    public static double Amplitude(double decibels) => Math.Pow(10, decibels / 20);

    /// <summary>Samples a function of time, in order, into both channels.</summary>
    public static Sound Of(double seconds, Func<double, double> wave)
    {
        var sound = new Sound(seconds);
        for (var i = 0; i < sound.Length; i++)
            sound.Left[i] = sound.Right[i] = (float)wave((double)i / Rate);
        return sound;
    }

    /// <summary>Mixes another sound in; what falls outside this one is dropped.</summary>
    public Sound Add(Sound other, double gain = 1, double at = 0, double pan = 0)
    {
        var offset = Frames(at);
        var (left, right) = ((float)(gain * Math.Sqrt(1 - pan)), (float)(gain * Math.Sqrt(1 + pan)));
        for (var i = Math.Max(0, -offset); i < Math.Min(other.Length, Length - offset); i++)
        {
            Left[offset + i] += other.Left[i] * left;
            Right[offset + i] += other.Right[i] * right;
        }

        return this;
    }

    /// <summary>Scales by a gain that is a function of time.</summary>
    public Sound Shape(Func<double, double> gain)
    {
        for (var i = 0; i < Length; i++)
        {
            var factor = (float)gain((double)i / Rate);
            Left[i] *= factor;
            Right[i] *= factor;
        }

        return this;
    }

    public Sound FadeOut(double over) => Shape(time => Math.Min(1, (Seconds - time) / over));

    public Sound Filter(Biquad filter)
    {
        filter.Apply(Left);
        filter.Apply(Right);
        return this;
    }

    public Sound AtLoudness(double lufs)
    {
        var gain = Amplitude(lufs - Loudness.Of(this));
        return Shape(_ => gain);
    }

    public Sound Mono()
    {
        for (var i = 0; i < Length; i++)
            Left[i] = Right[i] = (Left[i] + Right[i]) / 2;
        return this;
    }

    public Sound Copy() => new Sound(Seconds).Add(this);
}
