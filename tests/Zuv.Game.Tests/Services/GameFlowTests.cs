/*
 * Follows whole runs of the game: from start-up through a song and back to the selection screen, a
 * start-up that fails on a bad catalogue, and a first run that should store next to nothing.
 * StoredPlayer holds the data that outlives a game, so a test can close one game and start another
 * on it, or read what was left behind. Services are resolved from the game that runs at the time.
 */
using Core.Bootstrap.Config;
using Core.Data.Progress.Implementation;
using Core.Data.Progress.Model;
using Core.GameState.Implementation;
using Core.Options.Abstraction;
using Features.CrystalController.Implementation;
using Features.Skins.Abstraction;
using static Core.Options.Config.OptionsServiceConfig;
using static Features.Skins.Config.SkinControllerConfig;

namespace Zuv.Game.Tests.Services;

public class GameFlowTests
{
    [Fact]
    public void A_player_goes_through_all_four_states_and_finds_everything_again_after_a_restart()
    {
        using var player = new StoredPlayer();
        const int lockedSeason = 2;
        var (song, lockedSong) = (new SongKey(0, "LamplightStroll"), new SongKey(1, "FireEscape"));
        int score;
        // This game must be closed before the restart, so that the second one has only stored data
        // to go by.
        using (var game = TestGame.AtSelection(player.Setup))
        {
            game.Resolve<IOptionsService>().SetDifficulty(DifficultyType.Easy);
            // Both are locked at first, so finding them open after the restart can only come from
            // the two unlocks below.
            Assert.Equal((false, false), Unlocks(game));
            game.Resolve<IProgressService>().UnlockSeason(lockedSeason);
            game.Resolve<IProgressService>().UnlockSong(lockedSong);
            game.Resolve<ISkinController>().UnlockSkin(SkinType.Look05);
            game.Resolve<ISkinController>().SetCurrentSkin(SkinType.Look05);
            game.LoadSong(song.SongName);
            game.RunUntilSongStarts();
            game.PlayPerfectly();
            game.RunUntil(() => game.State == nameof(LevelCompleteState));
            score = game.Resolve<IProgressService>().GetSongProgress(song).MaxScoreCount;
            // The state changes before its screen can be used, so this waits until the button can
            // be reached.
            game.RunUntil(() => game.Reachable("Continue").Any());
            // No scene may be left loaded by the time the player can go on.
            Assert.Empty(Scenes.Loaded);
            game.Click("Continue");

            string[] states = ["PreloaderState", "SelectionState", "GameplayState", "LevelCompleteState", "SelectionState"];
            // Compares the whole list in order, so a skipped, repeated or extra switch fails.
            // SelectionState stands in it twice, before and after the song.
            Assert.Equal(
                states.Select(state => $"[{state}][Main] Switched to game state: {state}"),
                game.Logged.Select(entry => entry.Message).Where(line => line.Contains("Switched")));
        }

        using var restarted = TestGame.AtSelection(player.Setup);
        var (progress, skins) = (restarted.Resolve<IProgressService>(), restarted.Resolve<ISkinController>());
        // With a score of 0 the next check would pass even if nothing had been stored.
        Assert.True(score > 0);
        Assert.Equal(score, progress.GetSongProgress(song).MaxScoreCount);
        Assert.Equal((true, true), Unlocks(restarted));
        Assert.Equal((SkinType.Look05, true), (skins.CurrentSkin, skins.IsUnlocked(SkinType.Look05)));
        Assert.Equal(10, restarted.Resolve<ICrystalController>().CrystalCount.CurrentValue);
        Assert.Equal(DifficultyType.Easy, restarted.Resolve<IOptionsService>().Options.CurrentDifficulty.CurrentValue);

        (bool Season, bool Song) Unlocks(TestGame run) => (
            run.Resolve<IProgressService>().GetSeasonProgress(lockedSeason).IsUnlocked,
            run.Resolve<IProgressService>().GetSongProgress(lockedSong).IsUnlocked);
    }

    /// <summary>
    /// A null text stands for a missing file. The others are empty, cut off in the middle, short of
    /// a season's fields, or name a skin that doesn't exist.
    /// </summary>
    [Theory]
    [InlineData("Scenario/scenario", null)]
    [InlineData("Scenario/scenario", "")]
    [InlineData("Scenario/scenario", """{ "seasons": [""")]
    [InlineData("Scenario/scenario", """{ "seasons": [{ "id": 1 }] }""")]
    [InlineData("Scenario/skins", null)]
    [InlineData("Scenario/skins", """{ "Cape": {} }""")]
    public void A_bad_catalogue_ends_start_up_and_is_named(string resource, string? text)
    {
        // The status names the resource without its extension, while the content is keyed by file
        // name.
        var (content, file) = (new TestContent(), resource + ".json");
        using var game =
            new TestGame(new TestSetup { Content = text == null ? content.Without(file) : content.With(file, text) });

        // Start-up never becomes ready here, so the game runs for a fixed time instead of until a
        // state is reached.
        game.Run(2);

        var status = game.Resolve<StartupStatus>();
        Assert.Equal((false, true, resource), (status.IsReady, status.HasFailed, status.FailedResource));
        Assert.Equal(nameof(PreloaderState), game.State);
        // The failure is logged once, and not again on each frame that the game stays in the
        // preloader.
        Assert.Single(game.TakeErrors());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_first_run_has_the_defaults_and_stores_none_of_them(bool isDebugMode)
    {
        using var player = new StoredPlayer();
        using (var game = TestGame.AtSelection(player.Setup, TestGame.Options with { IsDebugMode = isDebugMode }))
        {
            // The flag has to arrive in the boot options, or the two cases would test the same
            // thing.
            Assert.Equal(isDebugMode, game.Resolve<BootOptions>().IsDebugMode);
            Assert.Equal(TestGame.Options.Settings.PrivacyPolicyUrl, game.Resolve<GlobalConfig>().PRIVACY_POLICY_URL);
            Assert.Equal(0, game.Resolve<ICrystalController>().CrystalCount.CurrentValue);
        }

        string[] kinds = ["strings", "ints", "floats"];
        // Looks through the three kinds of stored values after the game has closed, so that a save
        // made on quitting counts too. A stored default would show up as another key, and would
        // from then on hide any change to that default.
        Assert.Equal(["state_free_crystal_reward_claimed"], kinds.SelectMany(kind => player.Stored(kind).Keys));
    }
}
