using Zuv.Testing;
using static System.Console;

namespace Zuv.Benchmarks.Runs;

/// <summary>The published program's memory at song selection after each of twenty whole songs. It takes half an hour.</summary>
internal static class TwentySongsRun
{
    public static void Measure()
    {
        using var published = new PublishedGame();
        using var game = new TwinGame(published, "", ("SDL_AUDIO_DRIVER", "dummy"));
        WriteLine($"Before any song: {game.Program.ResidentMemory / 1e6:0} MB");
        for (var played = 0; played < 20; played++)
        {
            game.Choose(season: played % 5, song: played / 5 % 3);
            game.WaitFor("LevelCompleteState");
            game.Click("Continue");
            game.WaitFor("SelectionState");
            Thread.Sleep(3000);
            WriteLine($"After song {played + 1}: {game.Program.ResidentMemory / 1e6:0} MB");
        }
    }
}
