namespace Zuv.Engine;

/// <summary>A monotonic stopwatch that stands still within a frame.</summary>
public sealed class FrameStopwatch
{
    private TimeSpan _banked;
    private TimeSpan _startedAt;

    public bool IsRunning { get; private set; }

    public TimeSpan Elapsed => IsRunning ? _banked + Time.UnscaledElapsed - _startedAt : _banked;

    public long ElapsedMilliseconds => Elapsed.Ticks / TimeSpan.TicksPerMillisecond;

    public void Start() => Restart(Elapsed);

    public void Stop() => (_banked, IsRunning) = (Elapsed, false);

    /// <summary>Runs on from the given reading.</summary>
    public void Restart(TimeSpan from = default) => (_banked, _startedAt, IsRunning) = (from, Time.UnscaledElapsed, true);
}
