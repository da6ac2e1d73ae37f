namespace Zuv.Engine;

/// <summary>A sound in memory. A compressed one fills in on another thread, far faster than it can be played.</summary>
public sealed class AudioClip : EngineObject
{
    public AudioClip(short[] samples, int channels, int sampleRate)
    {
        if (channels is not (1 or 2) || sampleRate <= 0 || samples.Length < channels)
            throw new InvalidDataException("It is not mono or stereo sound.");
        (Samples, Channels, SampleRate, FrameCount) = (samples, channels, sampleRate, samples.Length / channels);
    }

    /// <summary>Interleaved by channel.</summary>
    public short[] Samples { get; }

    public int Channels { get; }

    public int SampleRate { get; }

    public int FrameCount { get; }

    /// <summary>In seconds.</summary>
    public float Length => (float)Duration;

    /// <summary>Completes when every sample is in place.</summary>
    public Task Decoded { get; internal set; } = Task.CompletedTask;

    internal double Duration => (double)FrameCount / SampleRate;

    /// <summary>Reads Ogg Vorbis or WAV.</summary>
    public static AudioClip Decode(byte[] file) =>
        file.AsSpan().StartsWith("RIFF"u8) ? WavDecoder.Decode(file) : OggDecoder.Decode(file);
}
