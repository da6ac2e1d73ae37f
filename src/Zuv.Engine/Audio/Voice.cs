namespace Zuv.Engine;

/// <summary>One sounding of a clip, pinned to the monotonic clock: where it has got to follows from the time alone.</summary>
/// <param name="origin">The moment of the clip's first sample, which is in the past for a resumed clip.</param>
/// <param name="start">The moment from which it is heard.</param>
internal sealed class Voice(AudioSource source, AudioClip clip, double origin, double start, bool isOneShot)
{
    // A change of volume is spread over about 3 ms, which is too quick to hear and slow enough not to click.
    private const float GainStep = 1f / 128;

    // Seconds that an ended voice is kept, for the mixer to reach its end.
    private const double Linger = 0.25;

    // Seconds that an effect may be put off. Any later, as after a stall, and it is joined where it has got to.
    private const double MaxDelay = 0.1;

    private readonly bool _startsAtTop = start == origin;

    // The main thread's view, which the mixing thread takes over at each commit. A loop that is let go has its
    // origin moved on by the laps already played, so that it ends with the lap it is in.
    private double _origin = origin;
    private bool _isLooping = !isOneShot && source.Loop;

    private double _mixOrigin = origin;
    private float _gain;
    private float _targetGain;
    private bool _loops;
    private bool _hasSounded;
    private double _delay;
    private double? _stopTime;

    public double PositionAt(double time) => _isLooping ? (time - _origin) % clip.Duration : time - _origin;

    /// <summary>Counts from now: a clip that has run out stays ended, and a loop that is let go plays out its lap.</summary>
    public void SetLoop(bool loops, double now)
    {
        loops &= !isOneShot;
        if (loops == _isLooping || (loops && now - _origin >= clip.Duration))
            return;
        if (!loops)
            _origin = now - PositionAt(now);
        _isLooping = loops;
    }

    public void Stop() => _stopTime = Time.Monotonic;

    /// <summary>Takes over the source's settings for the mixing thread.</summary>
    /// <returns>False once there is nothing more to hear.</returns>
    public bool Commit(double now)
    {
        (_targetGain, _loops, _mixOrigin) = (_stopTime != null || source.Mute ? 0 : source.Volume, _isLooping, _origin);
        return now < (_stopTime ?? (_loops ? double.MaxValue : _mixOrigin + clip.Duration)) + Linger;
    }

    /// <param name="time">The moment of the block's first frame.</param>
    /// <param name="step">Seconds from one frame to the next.</param>
    public void MixInto(Span<float> stereo, double time, double step)
    {
        // The device may have been fed past the start already. Nothing keeps time with an effect, so it is better late than cut.
        if (!_hasSounded && (isOneShot || source.PlaysEffects) && time - start is > 0 and < MaxDelay)
            (_delay, time) = (time - start, start);
        else
            time -= _delay;

        var waiting = Math.Ceiling((start - time) / step);
        if (waiting >= stereo.Length / 2)
            return;

        // A clip that is caught at its very beginning keeps its attack; any other entry is faded in.
        if (!_hasSounded && waiting >= 0 && _startsAtTop)
            _gain = _targetGain;
        _hasSounded = true;

        for (var frame = (int)Math.Max(waiting, 0); frame < stereo.Length / 2 && (_gain > 0 || _targetGain > 0); frame++)
        {
            _gain = Math.Clamp(_targetGain, _gain - GainStep, _gain + GainStep);
            var position = (time - _mixOrigin + frame * step) * clip.SampleRate;
            var (index, fraction) = ((long)position, (float)(position - (long)position));
            var sample = Interpolate(At(index - 1), At(index), At(index + 1), At(index + 2), fraction) * (_gain / 32768);
            stereo[frame * 2] += sample.X;
            stereo[frame * 2 + 1] += sample.Y;
        }
    }

    private static Vector2 Interpolate(Vector2 a, Vector2 b, Vector2 c, Vector2 d, float t) =>
        b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));

    private Vector2 At(long frame)
    {
        if (_loops && frame >= clip.FrameCount)
            frame %= clip.FrameCount;
        if (frame < 0 || frame >= clip.FrameCount)
            return default;
        return new Vector2(clip.Samples[frame * clip.Channels], clip.Samples[(frame + 1) * clip.Channels - 1]);
    }
}
