/*
 * Plays one song from a cold load against the wall clock and prints what its frames cost. Measure
 * steps frames until the song starts, then lets a ChartPlayer press the keys and collects a
 * FrameCost for each frame. Frame drives both stretches from one stopwatch, so the game's clock
 * follows real time throughout.
 */
using System.Diagnostics;
using Core.Options.Abstraction;
using UI.Panels.LoadingPanel.Config;
using UI.Panels.LoadingPanel.Signals;
using Zuv.Engine;
using Zuv.Testing;
using static System.Console;
using static Core.Options.Config.OptionsServiceConfig;

namespace Zuv.Benchmarks.Runs;

/// <summary>The densest Hard song, loaded cold and played by its keys in real time, without a window.</summary>
internal static class DenseSongRun
{
    private const string SongName = "CanalKing";

    public static void Measure()
    {
        var files = AssetLibrary.FilesIn(Repository.Content);
        var readInPlay = new List<string>();
        var library = new AssetLibrary(path =>
        {
            if (Song.instance?.songStarted == true)
                readInPlay.Add(path);
            return files(path);
        });
        using var game = TestGame.AtSelection(new TestSetup { Library = library });
        game.Resolve<IOptionsService>().SetDifficulty(DifficultyType.Hard);
        Thread.Sleep(2000); // A player takes longer to choose than the menu's music takes to decode.

        var (realTime, lastFrame, readyAfter) = (Stopwatch.StartNew(), TimeSpan.Zero, 0.0);
        game.Resolve<SignalBus>().Subscribe<ClientPanelReadySignal>(() => readyAfter = realTime.Elapsed.TotalSeconds);
        game.LoadSong(SongName);
        while (Song.instance?.songStarted != true)
            Frame();
        // Being ready before the first animation ends costs no wait, hence the floor at 0: were
        // the animation 1 s long, ready at 1.3 s would give 0.3 and ready at 0.8 s would give 0.
        var waited = Math.Max(0, readyAfter - new LoadingPanelConfig().FIRST_ANIM_DURATION);
        WriteLine($"The overlay waited at 80 % for {waited:0.00} s.");

        // The list has room for 20,000 frames, over five minutes at 16 ms each, so its growth does
        // not count as allocation during play.
        var (player, song, frames) = (new ChartPlayer(game), game.Song, new List<FrameCost>(20_000));
        readInPlay.Clear(); // The player has just read the chart for itself.
        var (collections, allocated) = (GC.CollectionCount(2), GC.GetTotalAllocatedBytes());
        while (song.stopwatch.Elapsed.TotalSeconds < song.musicClip!.Length - 0.1 && !song.isDead && player.MoveFingers())
            frames.Add(Frame());
        (collections, allocated) = (GC.CollectionCount(2) - collections, GC.GetTotalAllocatedBytes() - allocated);

        WriteLine($"{song.playerOneStats.hitNotes} of {player.NoteCount} notes hit in {frames.Count} frames.");
        WriteLine($"Update and draw list: {Spread(frames.Select(frame => frame.Elapsed))}.");
        WriteLine($"  on the processor: {Spread(frames.Select(frame => frame.Busy))}.");
        WriteLine($"  in the JIT: {Spread(frames.Select(frame => frame.Compiling))}.");
        WriteLine($"{collections} full collections, {allocated / 1e6:0.0} MB allocated.");
        WriteLine($"Files read during play: {(readInPlay.Count == 0 ? "none" : string.Join(", ", readInPlay))}.");

        FrameCost Frame()
        {
            // The pause lies outside the measured part. The clock advances by the real time since
            // the last frame, so a slow frame is followed by a larger step.
            Thread.Sleep(16);
            var now = realTime.Elapsed;
            game.Clock.Advance(now - lastFrame);
            lastFrame = now;
            return FrameCost.Of(game.Runtime);
        }
    }

    private static string Spread(IEnumerable<double> milliseconds)
    {
        var times = milliseconds.Order().ToList();
        return $"median {Share(0.5):0.000} ms, 999 in 1,000 under {Share(0.999):0.00} ms, worst {times[^1]:0.00} ms";

        // Takes the nearest rank in the sorted list: of 5 frames the median is Ceiling(2.5) - 1,
        // index 2. At least one frame is needed, or the index would be -1.
        double Share(double share) => times[(int)Math.Ceiling(times.Count * share) - 1];
    }
}
