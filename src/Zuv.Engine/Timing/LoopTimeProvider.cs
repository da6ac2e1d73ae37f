/*
 * Presents the scaled game clock as a TimeProvider whose timers are tickables, checked against
 * Time.Elapsed at each Tick. They therefore stand still while the time scale is zero, and even a
 * timer with no delay fires in a Tick, not inside CreateTimer.
 */
namespace Zuv.Engine;

/// <summary>Gives reactive intervals the game's time, and their callbacks the main loop.</summary>
internal sealed class LoopTimeProvider : TimeProvider
{
    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override long GetTimestamp() => Time.Elapsed.Ticks;

    public override DateTimeOffset GetUtcNow() => Time.Clock.GetUtcNow();

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        var timer = new LoopTimer(() => callback(state));
        timer.Change(dueTime, period);
        return timer;
    }

    private sealed class LoopTimer(Action callback) : ITimer, ITickable
    {
        private TimeSpan _due;
        /// <summary>
        /// Zero or the infinite -1 ms means firing only once.
        /// </summary>
        private TimeSpan _period;

        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            (_due, _period) = (Time.Elapsed + dueTime, period);
            // Removing first keeps a rescheduled timer from being listed, and ticked, twice.
            Tickables.Remove(this);
            if (dueTime != Timeout.InfiniteTimeSpan)
                Tickables.Add(this);
            return true;
        }

        /// <summary>
        /// Due at 1 s with a period of 1 s, a Tick at 3.5 s adds floor(2.5) + 1 = 3 periods, so the
        /// next is due at 4 s.
        /// </summary>
        public void Tick()
        {
            if (Time.Elapsed < _due)
                return;

            // After a long frame it fires once, and keeps its rhythm.
            if (_period > TimeSpan.Zero)
                _due += _period * (Math.Floor((Time.Elapsed - _due) / _period) + 1);
            else
                Dispose();
            // Runs last, so that a Change or Dispose made by the callback stands.
            callback();
        }

        public void Dispose() => Tickables.Remove(this);

        public ValueTask DisposeAsync()
        {
            Dispose();
            return default;
        }
    }
}
