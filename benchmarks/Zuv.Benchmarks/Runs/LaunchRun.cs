/*
 * Publishes the program once, then times five launches of it on a virtual display. A windowless
 * rehearsal supplies the landmark, the last season's card, and a launch counts as done when the
 * display shows it.
 */
using System.Diagnostics;
using Zuv.Testing;
using static System.Console;

namespace Zuv.Benchmarks.Runs;

/// <summary>From starting the published program until song selection is on the display.</summary>
internal static class LaunchRun
{
    public static void Measure()
    {
        using var published = new PublishedGame();
        using var display = new VirtualDisplay(1280, 720);
        using var rehearsal = TestGame.AtSelection();
        rehearsal.Run(1);
        var landmark = rehearsal.Landmark(rehearsal.Reachable("Season").Last());
        WriteLine($"Published to {published.Folder}");

        for (var launch = 0; launch < 5; launch++)
        {
            // A new data folder for each launch keeps one launch from finding what another saved.
            using var data = new TemporaryFolder();
            var time = Stopwatch.StartNew();
            using var game = published.Start(display, ["--data-dir", data.Path], ("SDL_AUDIO_DRIVER", "dummy"));
            game.WaitForLine("SelectionState");
            game.WaitUntil(() => display.Shows(landmark), "the last season's card");
            // Taken before the pause, which only precedes the memory reading.
            var seconds = time.Elapsed.TotalSeconds;
            Thread.Sleep(3000);
            WriteLine($"Song selection after {seconds:0.00} s, in {game.ResidentMemory / 1e6:0} MB.");
        }
    }
}
