/*
 * Checks how player state is written, read back and protected, and what the player is told when
 * that fails. The tests prepare the data folder through StoredPlayer, run a game on it, and then
 * look at the services, the message window, the log and the files on disk. Many block the save on
 * purpose, with a file, folder, link or lock in its way, and clear the obstacle again in a set
 * order, because a game also saves as it quits. Games that follow each other share only the
 * folder.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Core.Data.PlayerState.Abstraction;
using Core.Data.Progress.Implementation;
using Core.Data.Progress.Model;
using Core.GameState.Implementation;
using Core.Options.Abstraction;
using Core.Timers.Implementation;
using Features.CoinMultiplier.Implementation;
using Features.CrystalController.Implementation;
using Features.Skins.Abstraction;
using Tools.Advertisements.AdPlacements.Abstraction;
using UI.Windows.MessageWindow.View;
using static Core.Options.Config.OptionsServiceConfig;
using static Core.Timers.Config.TimerConfig;
using static Features.Skins.Config.SkinControllerConfig;
using static Tools.Advertisements.AdPlacements.Config.AdPlacementConfig;

namespace Zuv.Game.Tests.Services;

public class PlayerStateTests
{
    /// <summary>
    /// The second case has a decimal comma and dots in dates and times, which would change the
    /// stored text if the current culture were used.
    /// </summary>
    [Theory]
    [InlineData(".", "/", ":")]
    [InlineData(",", ".", ".")]
    public void Keys_and_encodings_are_the_same_in_every_culture(string decimalMark, string dateMark, string timeMark)
    {
        // The invariant culture is read-only, so a clone is changed. The outer culture is kept for
        // the finally block, as the setting would otherwise leak into later tests on this thread.
        var (outer, culture) = (CultureInfo.CurrentCulture, (CultureInfo)CultureInfo.InvariantCulture.Clone());
        culture.NumberFormat.NumberDecimalSeparator = decimalMark;
        (culture.DateTimeFormat.DateSeparator, culture.DateTimeFormat.TimeSeparator) = (dateMark, timeMark);
        culture.DateTimeFormat.ShortDatePattern = "dd/MM/yyyy";
        CultureInfo.CurrentCulture = culture;
        try
        {
            using var player = new StoredPlayer();
            WriteEveryKey(player);

            // Flags are stored as the number 1, next to real counts.
            Assert.Equal(new Dictionary<string, string>
            {
                ["state_crystals_count"] = "1250",
                ["state_free_crystal_reward_claimed"] = "1",
                ["state_skin_button_clicked"] = "1",
                ["state_season_1_unlocked"] = "1",
                ["state_sn0_sgLowTideBossa_unlocked"] = "1",
                ["state_sn0_sgLowTideBossa_max_score"] = "4200",
            }, player.Stored("ints"));
            // The volumes are exact binary fractions, so their text has no rounding in it.
            // TimerTwo stays at 1.5 because WriteEveryKey disposes it before the ad runs.
            Assert.Equal(new Dictionary<string, string>
            {
                ["state_options_music_volume"] = "0.5",
                ["state_options_sound_volume"] = "0.75",
                ["state_options_voice_volume"] = "0.125",
                ["state_timer_TimerTwo_time_elapsed"] = "1.5",
            }, player.Stored("floats"));
            // The clock reads 12:00:10.75 UTC when the two start times are written; they are
            // stored two hours ahead, month first and without the fraction. The charge is stored
            // in UTC with its fraction: 10.75 + 1.5 + 8 = 20.25 s. The current skin is stored as a
            // number, the last active one by name.
            Assert.Equal(new Dictionary<string, string>
            {
                ["state_options_difficulty"] = "Hard",
                ["state_current_skin"] = "5",
                ["state_last_active_skin"] = "Look05",
                ["state_skins_progress"] = """{"Look05":{"IsUnlocked":false,"AdWatchCount":1}}""",
                ["state_multiplier_start_datetime"] = "03/04/2026 14:00:10",
                ["state_timer_TimerOne_start_dt"] = "03/04/2026 14:00:10",
                ["state_placement_state_Crystals"] = """{"ChargeTimestamps":["2026-03-04T12:00:20.25Z"]}""",
            }, player.Stored("strings"));

            using var game = TestGame.AtSelection(player.Setup);
            Assert.Equal(0.5f, game.Resolve<IOptionsService>().Options.MusicVolume.CurrentValue);
            // DateTime.MinValue would come back if the text couldn't be read in this culture. The
            // right answer is 4 March, not 3 April.
            var timerStart = game.Resolve<IPlayerState>().Get("timer_TimerOne_start_dt", DateTime.MinValue);
            Assert.Equal(new DateTime(2026, 3, 4, 14, 0, 10), timerStart);
        }
        finally
        {
            CultureInfo.CurrentCulture = outer;
        }
    }

    [Fact]
    public void Odd_values_give_the_default_or_fail_by_their_type()
    {
        using var game = TestGame.AtSelection();
        var state = game.Resolve<IPlayerState>();
        state.Set("two", 2);
        state.Set("empty", "");
        state.Set("word", "hard");

        // The default is true, so false shows that a stored 2 is read as a flag that isn't set,
        // and not passed over as unreadable.
        Assert.False(state.Get("two", true));
        Assert.True(state.Get("absent", true));
        // Text that is no date gives the default, as does an empty string for an enum below.
        Assert.Equal(DateTime.MaxValue, state.Get("word", DateTime.MaxValue));
        Assert.Equal(DifficultyType.Easy, state.GetEnum("empty", DifficultyType.Easy));
        Assert.Throws<ArgumentException>(() => state.GetEnum("word", DifficultyType.Easy));
        // Get reads an enum as JSON while GetEnum reads a name, so the same bad word fails with
        // different exceptions.
        Assert.Throws<JsonException>(() => state.Get("word", SkinType.Look13));
        // Asking for an absent key with a default, as above, must not store that default.
        Assert.False(state.Has("absent"));
    }

    [Fact]
    public void Conditional_writes_removals_and_clearing_reach_the_disk_at_once()
    {
        // This key lacks the "state_" prefix that the service puts before its own.
        using var player = new StoredPlayer().Having("foreign", "kept");
        using var game = TestGame.AtSelection(player.Setup);
        var state = game.Resolve<IPlayerState>();

        Assert.True(state.SetEnumIfNot("choice", DifficultyType.Hard));
        // The key counts as taken although it holds text and the new value is a number.
        Assert.False(state.SetIfNot("choice", 7));
        Assert.Equal("Hard", player.Stored("strings")["state_choice"]);
        state.Remove("choice");
        // The file is read while the game still runs, so the removal was written at once and not
        // on quitting.
        Assert.Equal(["foreign"], player.Stored("strings").Keys);
        state.Clear();
        // Unlike Remove, Clear takes the foreign key too.
        Assert.Empty(player.Stored("strings"));
    }

    /// <summary>
    /// Some of these fail to parse, one is too large for an int, and "7" and "99" are numbers that
    /// stand for no defined value. "null" is valid JSON, so it has to be caught after parsing.
    /// </summary>
    [Theory]
    [InlineData("options_difficulty", "Nightmare")]
    [InlineData("options_difficulty", "7")]
    [InlineData("options_difficulty", "99999999999")]
    [InlineData("current_skin", "{")]
    [InlineData("current_skin", "99")]
    [InlineData("skins_progress", "null")]
    [InlineData("skins_progress", """{"Look01":null}""")]
    [InlineData("skins_progress", """{"Cape":{}}""")]
    [InlineData("placement_state_Crystals", """{"ChargeTimestamps":null}""")]
    [InlineData("placement_state_Crystals", """{"ChargeTimestamps":["soon"]}""")]
    public void An_unreadable_value_gives_way_to_its_default_and_stays_stored(string key, string text)
    {
        using var player = new StoredPlayer().Having("state_" + key, text);
        using (var game = TestGame.AtSelection(player.Setup))
        {
            // One warning names the key, so the value is neither dropped in silence nor reported
            // at each read.
            Assert.Single(game.Logged, entry => entry.Level == LogLevel.Warning && entry.Message.Contains(key));
            // A case damages one key and leaves the others unset, so the same defaults hold in
            // every case.
            Assert.Equal(DifficultyType.Normal, game.Resolve<IOptionsService>().Options.CurrentDifficulty.CurrentValue);
            Assert.Equal(SkinType.Look13, game.Resolve<ISkinController>().CurrentSkin);
            Assert.Empty(game.Resolve<ISkinController>().SkinProgress);
            Assert.Equal(1, game.Resolve<IAdPlacementManager>().GetChargeCount(PlacementAdType.Crystals));
        }

        // Read after the game has closed: neither loading the default nor quitting may write over
        // the text.
        Assert.Equal(text, player.Stored("strings")["state_" + key]);
    }

    [Fact]
    public void A_player_whose_progress_cant_be_saved_is_told_once_and_every_later_save_tries_again()
    {
        using var player = new StoredPlayer();
        // A file stands where a parent folder is needed, so the data folder can't be made and each
        // save fails until the file is deleted.
        File.WriteAllText(player["blocked"], "a file where the data folder should be made");
        var setup = player.Setup with { DataFolder = player["blocked/Zuv"] };
        using var game = new TestGame(setup);

        // Before the game has a screen to show it on.
        game.Resolve<IPlayerState>().Set("early", 1);
        game.RunUntil(() => game.State == nameof(SelectionState));
        var told = $"Progress can't be saved in {setup.DataFolder}\n\nPart of its path is a file, not a folder.";
        // The failure came before there was a screen, so the notice had to be kept until the
        // selection screen.
        Assert.Contains(told, game.TextsOn(game.Find<MessageWindowView>()));
        game.Click("OK");

        game.Click("Harder");
        // This save fails for the same reason, so no second window opens, and the choice still
        // takes effect in memory.
        Assert.Empty(game.FindAll<MessageWindowView>());
        Assert.Equal(DifficultyType.Hard, game.Resolve<IOptionsService>().Options.CurrentDifficulty.CurrentValue);

        File.Delete(player["blocked"]);
        // Harder goes on from Hard to Easy, which is why Easy is expected in the file.
        game.Click("Harder");
        Assert.Empty(game.FindAll<MessageWindowView>());
        var saved = JsonNode.Parse(File.ReadAllText(Path.Combine(setup.DataFolder, "preferences.json")))!;
        // The value from before the first screen is there too: what failed to save stays in memory
        // and goes out with the next save that works.
        Assert.Equal(("Easy", 1), ((string?)saved["strings"]!["state_options_difficulty"], (int?)saved["ints"]!["state_early"]));

        // The log has each save that failed, and the crash recorder's word that it has no folder either.
        Assert.Contains(game.TakeErrors(), error => error.StartsWith("Could not save"));
    }

    [Fact]
    public void A_player_is_told_once_of_each_new_reason_that_progress_cant_be_saved()
    {
        using var player = new StoredPlayer();
        File.WriteAllText(player["blocked"], "a file where the data folder should be made");
        var setup = player.Setup with { DataFolder = player["blocked/Zuv"] };
        var save = Path.Combine(setup.DataFolder, "preferences.json");
        // Not a using declaration, because disposing this game is expected to throw and is checked
        // below.
        var game = new TestGame(setup);
        game.RunUntil(() => game.State == nameof(SelectionState));
        Assert.EndsWith("Part of its path is a file, not a folder.", NoticeOn(game));
        game.Click("OK");

        // The player mends the folder, and saves get through, until another program writes the save.
        File.Delete(player["blocked"]);
        game.Click("Harder");
        const string theirs = """{"ints": {"state_crystals_count": 2500}}""";
        File.WriteAllText(save, theirs);
        // The file no longer holds what this game last wrote, so the save is refused with a new
        // reason, and that earns a new notice.
        game.Click("Harder");
        Assert.Equal(
            $"Progress can't be saved in {setup.DataFolder}\n\n"
            + "Another copy or program has saved progress there since. Restart to play on with it.",
            NoticeOn(game));
        game.Click("OK");

        game.Click("Easier");
        game.Run(0.5);
        // The same reason again opens no window; only the log tells of it.
        Assert.Empty(game.FindAll<MessageWindowView>());
        Assert.Contains(game.TakeErrors(), error => error.StartsWith("Could not save"));

        // Nor does the save on quitting write over theirs, which the next start has.
        Assert.Contains("Another copy or program", Assert.Throws<InvalidOperationException>(game.Dispose).Message);
        Assert.Equal(theirs, File.ReadAllText(save));
        using var next = TestGame.AtSelection(setup);
        // The next start reads the other program's 2500 crystals, so nothing of this game's
        // reached the file.
        Assert.Equal(2500, next.Crystals);
    }

    /// <summary>
    /// The first text is cut off and isn't JSON; the second is valid JSON with a word where a
    /// number belongs.
    /// </summary>
    [Theory]
    [InlineData("""{"ints": {"state_crystals_count": 1""")]
    [InlineData("""{"ints": {"state_crystals_count": "plenty"}}""")]
    public void A_player_whose_progress_is_damaged_is_told_once_where_it_is_kept(string save)
    {
        using var player = new StoredPlayer();
        File.WriteAllText(player["preferences.json"], save);

        using var game = TestGame.AtSelection(player.Setup);
        Assert.Equal(
            $"Progress in {player.Setup.DataFolder} couldn't be read, so the game starts afresh.\n\n"
            + "It is damaged. What was there is kept as preferences.json.unreadable-1.",
            NoticeOn(game));
        game.Click("OK");
        Assert.Empty(game.FindAll<MessageWindowView>());
        Assert.Equal(0, game.Crystals);
        // The copy must match the damaged text exactly, so that something can still be rescued
        // from it.
        Assert.Equal(save, File.ReadAllText(player["preferences.json.unreadable-1"]));
    }

    [Fact]
    public void A_player_whose_progress_another_program_keeps_locked_plays_on_unsaved_and_has_it_all_at_the_next_start()
    {
        using var player = new StoredPlayer();
        var earned = """{"ints": {"state_crystals_count": 1250}}""";
        File.WriteAllText(player["preferences.json"], earned);
        // The lock outlives the game: the game is declared inside this block and is disposed
        // first, so its save on quitting meets the lock as well.
        using (new FileStream(player["preferences.json"], FileMode.Open, FileAccess.ReadWrite, FileShare.None))
        {
            using var game = TestGame.AtSelection(player.Setup);
            Assert.Equal(
                $"Progress in {player.Setup.DataFolder} can't be read, so nothing is saved until the game starts again "
                + "with it.\n\nAnother program keeps it locked.",
                NoticeOn(game));
            game.Click("OK");
            Assert.Equal(0, game.Crystals);

            game.Click("Harder");
            game.Run(0.5);
            // The player has already been told that nothing is saved, so a change made now opens
            // no further notice.
            Assert.Empty(game.FindAll<MessageWindowView>());
        }

        Assert.Equal(earned, File.ReadAllText(player["preferences.json"]));
        using (var next = TestGame.AtSelection(player.Setup))
        {
            Assert.Equal(1250, next.Crystals);
            Assert.Empty(next.FindAll<MessageWindowView>());
            // The change to Harder was made in the unsaved game, so it is gone and the default is
            // back.
            Assert.Equal(DifficultyType.Normal, next.Resolve<IOptionsService>().Options.CurrentDifficulty.CurrentValue);
        }
    }

    /// <summary>
    /// Each folder adds 38 characters with its slash: 3 of them make a path of 114, which fits in
    /// smaller type, and 12 make 456, which doesn't.
    /// </summary>
    [Theory]
    [InlineData(3, false)]
    [InlineData(12, true)]
    public void A_notice_too_long_for_its_window_is_set_smaller_and_cut_short_only_where_that_is_not_enough(int depth, bool isCut)
    {
        using var player = new StoredPlayer();
        var nowhere = "/" + string.Join('/', Enumerable.Repeat("a folder on a drive that is not there", depth));
        // The data folder is a link whose target doesn't exist, so the long path turns up in the
        // reason given to the player.
        Directory.CreateSymbolicLink(player["data"], nowhere);
        var setup = player.Setup with { DataFolder = player["data"] };

        using var game = TestGame.AtSelection(setup);
        var window = game.Find<MessageWindowView>();
        // The window has other labels, such as its button's, so the notice is picked by its text.
        var label = Assert.Single(game.ShownLabels, label => window.Node.Tree().Contains(label.Node) && label.Text.Contains("saved"));
        var whole = $"Progress can't be saved in {setup.DataFolder}\n\nIt is a link to {nowhere}, which isn't there.";
        // When cut, the label must be an unbroken beginning of the message followed by an
        // ellipsis. Otherwise it must be the whole message in type below 30.
        if (isCut)
            Assert.Equal((true, true), (label.Text.EndsWith('…'), whole.StartsWith(label.Text[..^1], StringComparison.Ordinal)));
        else
            Assert.Equal((whole, true), (label.Text, label.FontSize < 30));
        // The text may not be taller than its label. The lower bound of 1 keeps a label that drew
        // nothing from passing.
        Assert.InRange(label.TextSize.Y, 1, label.Rect.Size.Y);
        // The log has the reason in full even where the window cuts it.
        Assert.Contains(game.TakeErrors(), error => error.Contains($"It is a link to {nowhere}, which isn't there."));

        // With the link gone, the save at quitting makes the folder and goes through.
        File.Delete(player["data"]);
    }

    [Fact]
    public void Each_thing_the_player_is_told_of_the_save_waits_for_the_one_before()
    {
        using var player = new StoredPlayer();
        // Causes the first notice, that the save couldn't be read.
        File.WriteAllText(player["preferences.json"], "not a save");
        using var game = TestGame.AtSelection(player.Setup);
        File.Delete(player["preferences.json"]);
        // A folder in place of the save file makes the next write fail, which causes the second
        // notice while the first is still open.
        Directory.CreateDirectory(player["preferences.json"]);
        game.Resolve<IPlayerState>().Set("early", 1);

        Assert.Contains(game.TextsOn(game.Find<MessageWindowView>()), text => text.Contains("couldn't be read"));
        game.Click("OK");
        // The next notice is given a frame to open after the first one closes.
        game.Step();
        Assert.Contains(game.TextsOn(game.Find<MessageWindowView>()), text => text.StartsWith("Progress can't be saved"));
        game.Click("OK");
        Assert.Empty(game.FindAll<MessageWindowView>());
        // Cleared before the game is disposed, since quitting saves once more and needs the path
        // free.
        Directory.Delete(player["preferences.json"]);
        Assert.Contains(game.TakeErrors(), error => error.StartsWith("Could not save"));
    }

    [Fact]
    public void A_change_that_could_not_be_saved_is_saved_as_the_game_quits()
    {
        using var player = new StoredPlayer();
        var game = TestGame.AtSelection(player.Setup);
        try
        {
            File.Delete(player["preferences.json"]);
            Directory.CreateDirectory(player["preferences.json"]);
            game.Click("Harder");
            Assert.Contains("Progress can't be saved", string.Join("\n", game.TextsOn(game.Find<MessageWindowView>())));
            game.Click("OK");
            // Nothing is changed after the obstacle is gone, so only the save on quitting can
            // bring "Hard" to the file.
            Directory.Delete(player["preferences.json"]);
            Assert.Contains(game.TakeErrors(), error => error.StartsWith("Could not save"));
        }
        finally
        {
            // Disposing is the step under test as well as the clean-up, so it comes before the
            // file is read below.
            game.Dispose();
        }

        Assert.Equal("Hard", player.Stored("strings")["state_options_difficulty"]);
    }

    // What the one message window that shows says, above its button.
    private static string NoticeOn(TestGame game) => Assert.Single(game.TextsOn(game.Find<MessageWindowView>()), text => text != "OK");

    /// <summary>
    /// Runs one game that touches each stored key at a fixed time, and closes it so that the caller
    /// can compare the files. The order matters: the timestamps expected there follow from the
    /// steps taken here.
    /// </summary>
    private static void WriteEveryKey(StoredPlayer player)
    {
        // Set before the game starts, so that times can be reckoned from a known instant.
        var start = player.Setup.Clock.UtcNow = new DateTimeOffset(2026, 3, 4, 12, 0, 0, TimeSpan.Zero);
        using var game = TestGame.AtSelection(player.Setup);
        var options = game.Resolve<IOptionsService>();
        var progress = game.Resolve<IProgressService>();
        var skins = game.Resolve<ISkinController>();
        options.SetDifficulty(DifficultyType.Hard);
        options.SetMusicVolume(0.5f);
        options.SetSoundVolume(0.75f);
        options.SetVoiceVolume(0.125f);
        progress.UnlockSeason(1);
        progress.UnlockSong(new SongKey(0, "LowTideBossa"));
        progress.TryToSetScore(new SongKey(0, "LowTideBossa"), 4200);
        skins.ProceedAdWatch(SkinType.Look05);
        skins.SetCurrentSkin(SkinType.Look05);
        game.Resolve<ICrystalController>().AddCrystals(1250);
        // Opening the skins window is what marks the skin button as clicked.
        game.Click("Skins");
        game.Run(0.3);
        game.Click("Close");

        // The frames so far have used up some time, so this steps by just what is left until 10.75
        // s after the start.
        game.Step(start.AddSeconds(10.75) - game.Clock.UtcNow);
        game.Resolve<ICoinMultiplierService>().GetCurrentMultipliers(DifficultyType.Hard);
        var (calendar, playTime) = (game.Resolve<CalendarTimer.Factory>().Create(), game.Resolve<GameTimer.Factory>().Create());
        calendar.Initialize(TimerType.TimerOne, TimeSpan.FromHours(1));
        calendar.StartNewTimer();
        playTime.Initialize(TimerType.TimerTwo, TimeSpan.FromHours(1));
        playTime.StartNewTimer();
        // Gives the play timer its 1.5 s; it is then disposed so that the ad's 8 s don't count.
        game.Step(TimeSpan.FromSeconds(1.5));
        ((IDisposable)playTime).Dispose();

        game.Resolve<IAdPlacementManager>().ShowPlacementAd(PlacementAdType.Crystals);
        game.Run(8);

        // Frames that take no time, so that the charge is used at a known instant.
        game.FramesPerSecond = double.PositiveInfinity;
        // The charge is stamped when the ad closes, not when it is shown: 20.25 s after the start.
        game.CloseAd();
    }
}
