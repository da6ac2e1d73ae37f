using BenchmarkDotNet.Attributes;
using Zuv.Testing;
using static Core.Options.Config.OptionsServiceConfig;

namespace Zuv.Benchmarks.Gameplay;

/// <summary>
/// Update and draw list for one frame of the real scene, on a chart of sixteen notes a second with a hold in every bar.
/// A frame should cost the same however long the chart is.
/// </summary>
[MemoryDiagnoser]
public class SongFrameBenchmarks
{
    private const int Seconds = 25;
    private const int Frames = Seconds * 240;

    private TestGame _game = null!;
    private ChartPlayer _player = null!;

    [Params(500, 50_000)]
    public int Notes { get; set; }

    [IterationSetup]
    public void StartSong()
    {
        _game = TestGame.Playing(Chart.Dense(Notes) with { Seconds = Seconds + 10 }, DifficultyType.Hard);
        _game.FramesPerSecond = 240;
        _player = new ChartPlayer(_game);
        while (_game.Song.Clock < 4000)
            PlayFrame();
    }

    [IterationCleanup]
    public void End()
    {
        var stats = _game.Song.playerOneStats;
        _game.Dispose();
        if (stats is not { hitNotes: > 200, missedHits: 0 })
            throw new InvalidOperationException("The chart was not played.");
    }

    /// <summary>All that it allocates is the texts of the combo and of the remaining time.</summary>
    [Benchmark(OperationsPerInvoke = Frames)]
    public void PlayedByKeys()
    {
        for (var frame = 0; frame < Frames; frame++)
            PlayFrame();
    }

    private void PlayFrame()
    {
        _player.MoveFingers();
        _game.Step();
    }
}
