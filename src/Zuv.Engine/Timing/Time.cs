namespace Zuv.Engine;

/// <summary>The clock as it stood when the frame began: every reader in one frame sees the same values.</summary>
public static class Time
{
    private static long _origin;

    /// <summary>The machine's own clock, for dates. Unlike the rest, it moves during a frame.</summary>
    public static TimeProvider Clock { get; private set; } = TimeProvider.System;

    public static long Frame { get; private set; }

    public static float Scale { get; set; }

    /// <summary>Scaled seconds since the last frame.</summary>
    public static float Delta { get; private set; }

    public static float UnscaledDelta { get; private set; }

    /// <summary>Scaled time since the run began.</summary>
    public static TimeSpan Elapsed { get; private set; }

    public static TimeSpan UnscaledElapsed { get; private set; }

    /// <summary>The frame's start in seconds on <see cref="Clock"/>'s monotonic scale, which the mixer shares.</summary>
    internal static double Monotonic => (double)_origin / Clock.TimestampFrequency + UnscaledElapsed.TotalSeconds;

    internal static void Reset(TimeProvider clock)
    {
        (Clock, _origin) = (clock, clock.GetTimestamp());
        (Frame, Scale, Delta, UnscaledDelta, Elapsed, UnscaledElapsed) = (0, 1, 0, 0, default, default);
        R3.ObservableSystem.DefaultTimeProvider = new LoopTimeProvider();
        R3.ObservableSystem.RegisterUnhandledExceptionHandler(Log.Exception);
    }

    internal static void Sample()
    {
        var step = Clock.GetElapsedTime(_origin) - UnscaledElapsed;
        Frame++;
        UnscaledElapsed += step;
        Elapsed += step * Scale;
        UnscaledDelta = (float)step.TotalSeconds;
        Delta = UnscaledDelta * Scale;
    }
}
