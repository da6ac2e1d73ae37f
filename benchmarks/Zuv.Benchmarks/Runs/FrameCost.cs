using System.Diagnostics;
using System.Runtime;
using System.Runtime.InteropServices;

namespace Zuv.Benchmarks.Runs;

/// <summary>What a frame took, in milliseconds.</summary>
/// <param name="Busy">On the processor, which leaves out the turns of other programs. Only Linux is asked for it.</param>
/// <param name="Compiling">In the JIT, most of which the published program has behind it.</param>
internal readonly record struct FrameCost(double Elapsed, double Busy, double Compiling)
{
    private const int ThreadClock = 3;

    private static FrameCost SoFar => new(
        Stopwatch.GetElapsedTime(0).TotalMilliseconds,
        OperatingSystem.IsLinux() && ReadClock(ThreadClock, out var time) == 0 ? time.Milliseconds : double.NaN,
        JitInfo.GetCompilationTime(currentThread: true).TotalMilliseconds);

    public static FrameCost Of(Zuv.Engine.Runtime runtime)
    {
        var before = SoFar;
        runtime.RunFrame();
        var after = SoFar;
        return new FrameCost(after.Elapsed - before.Elapsed, after.Busy - before.Busy, after.Compiling - before.Compiling);
    }

    [DllImport("libc", EntryPoint = "clock_gettime")]
    private static extern int ReadClock(int clock, out ClockTime time);

    private readonly record struct ClockTime(long Seconds, long Nanoseconds)
    {
        public double Milliseconds => Seconds * 1e3 + Nanoseconds / 1e6;
    }
}
