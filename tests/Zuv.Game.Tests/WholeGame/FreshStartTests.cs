using Core.GameState.Implementation;
using Zuv.Game.Platform;
using ZuvEngine;

namespace Zuv.Game.Tests.WholeGame;

public class FreshStartTests
{
    // What a run may leave for the next one on purpose, and why.
    private static readonly Dictionary<string, string> _sharedByEveryRun = new()
    {
        ["Zuv.Engine.Injector._methodsByType"] = "which methods of a type take injection, found by reflection once",
        ["Zuv.Engine.Lifecycle._phasesByType"] = "which callbacks a component type has, found by reflection once",
        ["Zuv.Engine.Json.Options"] = "settings that freeze on first use and keep what they learn of each type",
        ["Song._tessanAnimationNames"] = "the animation name for each pose, built once so that a frame makes no strings",
    };

    [Fact]
    public void A_new_run_finds_the_static_state_that_the_first_run_started_with()
    {
        // A player who has played before, so that the first run starts from a save, as the next does.
        using var player = new TemporaryFolder();
        using (var earlier = new TestGame(WithASong(player)))
            PlayIntoTheSong(earlier);

        StaticState atFirstStart;
        using (var first = new TestGame(WithASong(player)))
        {
            atFirstStart = StaticState.Capture();
            PlayIntoTheSong(first);
        }

        using var next = new TestGame(WithASong(player));
        var leaks = StaticState.Capture().ChangesSince(atFirstStart)
            .Where(change => !_sharedByEveryRun.ContainsKey(change.Field))
            .ToList();

        Assert.True(leaks.Count == 0, $"The new run found what the last one left:\n{string.Join('\n', leaks)}");
        Assert.Empty(StaticState.Unreadable);
        Assert.Empty(_sharedByEveryRun.Keys.Except(atFirstStart.Fields));
    }

    // The same player starts the program again, so that the preferences are in the same place.
    private static TestSetup WithASong(TemporaryFolder player)
    {
        var setup = new TestSetup { DataFolder = player.Path };
        Chart.Taps(16).AddTo(setup.Content);
        return setup;
    }

    // And quits in the middle, with a key held and a finger on a lane's button.
    private static void PlayIntoTheSong(TestGame game)
    {
        game.RunUntil(() => game.State == nameof(SelectionState) && game.Ads.Rewarded.State == AdState.Ready);
        game.LoadSong();
        game.RunUntilSongStarts();
        game.RunUntilNoteArrives();
        game.Tap(Key.Left);
        game.Run(0.5);
        game.Input.KeyDown(Key.Down);
        game.Input.Touch(fingerId: 0, game.ButtonOf(Lane.Up), TouchPhase.Began);
        game.Step();
    }
}
