namespace Zuv.Testing;

/// <summary>A clock that moves only when told to.</summary>
public sealed class SteppedClock : TimeProvider
{
    private long _ticks;

    /// <summary>The date. Setting it is the player changing the machine's clock: monotonic time doesn't move.</summary>
    public DateTimeOffset UtcNow { get; set; } = new(2026, 3, 14, 12, 0, 0, TimeSpan.Zero);

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override TimeZoneInfo LocalTimeZone { get; } =
        TimeZoneInfo.CreateCustomTimeZone("Test", TimeSpan.FromHours(2), "Test", "Test");

    public override long GetTimestamp() => _ticks;

    public override DateTimeOffset GetUtcNow() => UtcNow;

    public void Advance(TimeSpan time)
    {
        _ticks += time.Ticks;
        UtcNow += time;
    }
}
