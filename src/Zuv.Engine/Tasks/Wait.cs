using System.Runtime.CompilerServices;

namespace Zuv.Engine;

/// <summary>
/// A pause on the main loop, tested once a frame: a task awaits it, a routine yields it. A wait that is already
/// over doesn't pause at all. Once its token is cancelled, it ends the task that awaits it.
/// </summary>
public readonly struct Wait : INotifyCompletion
{
    private long Frame { get; init; }

    private TimeSpan Scaled { get; init; }

    private TimeSpan Unscaled { get; init; }

    private Func<bool>? Condition { get; init; }

    private CancellationToken Token { get; init; }

    public bool IsCompleted =>
        Token.IsCancellationRequested
        || (Time.Frame >= Frame && Time.Elapsed >= Scaled && Time.UnscaledElapsed >= Unscaled && Condition?.Invoke() != false);

    public static Wait NextFrame(CancellationToken token = default) => new() { Frame = Time.Frame + 1, Token = token };

    public static Wait Seconds(float seconds, CancellationToken token = default) =>
        new() { Scaled = Time.Elapsed + Span(seconds), Token = token };

    public static Wait Milliseconds(int milliseconds, CancellationToken token = default) => Seconds(milliseconds / 1000f, token);

    public static Wait UnscaledSeconds(float seconds, CancellationToken token = default) =>
        new() { Unscaled = Time.UnscaledElapsed + Span(seconds), Token = token };

    public static Wait Until(Func<bool> condition, CancellationToken token = default) =>
        new() { Condition = condition, Token = token };

    /// <summary>For an endless loop, which a wait of no time would turn into a hang.</summary>
    public Wait ButAtLeastAFrame() => this with { Frame = Time.Frame + 1 };

    public Wait GetAwaiter() => this;

    public void OnCompleted(Action continuation) => Scheduler.Add(this, continuation);

    public void GetResult() => Token.ThrowIfCancellationRequested();

    internal Wait CancelledBy(CancellationToken token) => this with { Token = token };

    // Rounded to the microsecond, or 0.2f would outlast 200 ms.
    private static TimeSpan Span(float seconds) => TimeSpan.FromMicroseconds(Math.Round(seconds * 1e6));
}
