using BenchmarkDotNet.Attributes;
using Zuv.Testing;
using static Core.Options.Config.OptionsServiceConfig;

namespace Zuv.Benchmarks.Gameplay;

/// <summary>
/// The frames of a dense chart in which notes are spawned and scrolled, but none is judged and no label changes:
/// from the second to the third second of the song, just before the first note arrives.
/// </summary>
[MemoryDiagnoser]
public class QuietFrameBenchmarks
{
    private const int Frames = 4900;

    private static readonly TimeSpan _frame = TimeSpan.FromMicroseconds(200);

    private TestGame _game = null!;

    [IterationSetup]
    public void StartSong()
    {
        _game = TestGame.Playing(Chart.Dense(500, fromMs: 3000) with { Seconds = 30 }, DifficultyType.Hard);
        _game.RunUntilClock(2010);
    }

    [IterationCleanup]
    public void End() => _game.Dispose();

    [Benchmark(OperationsPerInvoke = Frames)]
    public void NothingJudged()
    {
        for (var frame = 0; frame < Frames; frame++)
            _game.Step(_frame);
    }
}
