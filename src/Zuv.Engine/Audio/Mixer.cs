namespace Zuv.Engine;

/// <summary>
/// Turns what the audio sources are playing into samples. Playback belongs to the monotonic clock, not to the device:
/// the mixer bends its rate a little to follow a device that drifts, and jumps after one that has stalled.
/// </summary>
public sealed class Mixer(TimeProvider clock)
{
    public const int SampleRate = 44100;

    // All in seconds. The sound trails the clock slightly, so that a clip started in a frame is heard from its top.
    private const double Trail = 0.008;
    private const double MaxLag = 0.04;
    private const double MaxLead = 0.3;
    private const double Smoothing = 0.5;
    private const double CatchUpTime = 1.5;
    private const double BurstMemory = 5;

    private const double MaxBend = 0.015;

    private readonly Lock _gate = new();
    private readonly List<Voice> _started = [];
    private readonly List<Voice> _voices = [];
    private double _time = double.NegativeInfinity;
    private double _averageLag;
    private double _recentLead;

    /// <summary>Fills a block of interleaved stereo that is about to be played. The device's thread may call this.</summary>
    public void Render(Span<float> stereo)
    {
        var duration = stereo.Length / 2.0 / SampleRate;
        var due = (double)clock.GetTimestamp() / clock.TimestampFrequency - Trail;
        var lag = due - _time;

        // A device that asks in bursts swings as far behind the clock as it runs ahead of it, and that is no stall.
        if (lag > MaxLag + duration + _recentLead || lag < -MaxLead)
        {
            _time = due;
        }
        else
        {
            _averageLag += (lag - _averageLag) * Math.Min(1, duration / Smoothing);
            _recentLead = Math.Max(-lag, _recentLead * Math.Exp(-duration / BurstMemory));
        }

        var rate = 1 + Math.Clamp(_averageLag / CatchUpTime, -MaxBend, MaxBend);
        stereo.Clear();
        lock (_gate)
        {
            foreach (var voice in _voices)
                voice.MixInto(stereo, _time, rate / SampleRate);
        }

        _time += duration * rate;
        foreach (ref var sample in stereo)
            sample = Math.Clamp(sample, -1, 1);
    }

    internal void Start(Voice voice) => _started.Add(voice);

    /// <summary>Makes the frame's changes heard, all at once.</summary>
    internal void Commit()
    {
        lock (_gate)
        {
            _voices.AddRange(_started);
            _voices.RemoveAll(static voice => !voice.Commit(Time.Monotonic));
        }

        _started.Clear();
    }
}
