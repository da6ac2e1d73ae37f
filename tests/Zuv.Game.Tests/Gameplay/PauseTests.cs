/*
 * Checks that a pause stops the clock, the notes and the sounds, and that the song then continues,
 * restarts or is left properly. There are two pause menus, one opened with Return and one with the
 * on-screen button, and Open chooses between them so that most behaviour is tested through both.
 * Clocks are noted once the menu is up and compared after running the game on. Resuming goes
 * through a count-in, during which the song's clock stands still.
 */
using Core.AudioController.Abstraction;
using Core.Data.Scenario.Model;
using Core.GameState.Implementation;
using Core.Options.Abstraction;
using Features.CrystalController.Implementation;
using Utils.AnimationScripts;
using ZuvEngine;

namespace Zuv.Game.Tests.Gameplay;

public class PauseTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_pause_holds_everything_and_the_song_goes_on_in_step(bool byKeyboard)
    {
        using var game = TestGame.Playing(Chart.Taps(8));
        var (song, audio) = (game.Song, game.Resolve<IAudioController>());
        // The song is paused 100 ms before a note is due, so that the taps made during the pause
        // come close to its time and would show up as hits if they got through.
        game.RunUntilNoteArrives(plusMs: -100);

        Open(game, byKeyboard);
        var pausedAt = song.Clock;
        game.Tap(Key.Left);
        game.Tap(Key.A);
        game.Run(20);
        Assert.Equal((pausedAt, 0, nameof(GameplayState)), (song.Clock, song.playerOneStats.totalNoteHits, game.State));

        game.Click("Continue");
        game.RunUntil(() => song.IsUnderWay);
        new ChartPlayer(game).PlayUntil(() => game.Shows("008"));

        var voice = game.FindAll<AudioSource>().Single(source => source.Name == "Voice");
        // The stopwatch and the music must agree within a tenth of a millisecond, and the voice
        // must be at exactly the music's position, or notes and sound would drift apart after a
        // pause.
        Assert.Equal(song.stopwatch.Elapsed.TotalSeconds, audio.GetCurrentMusicTime(), tolerance: 0.0001);
        Assert.Equal(audio.GetCurrentMusicTime(), voice.Position);
    }

    [Fact]
    public void Only_one_pause_can_be_up_at_a_time()
    {
        using var game = TestGame.Playing(new Chart { Seconds = 10 });
        // The button's place is noted while it can be reached, since the click below is aimed at
        // that point with the other menu already open.
        var pauseButton = game.Reachable("Pause").Single().Rect.ScreenBounds.Center;

        game.Tap(Key.Return);
        game.Click(pauseButton);
        game.Run(1);
        // Restart belongs to the keyboard menu and Options to the button's menu, so these two
        // texts tell which one is up. The first one opened must win.
        Assert.Equal((true, false, false), (game.Shows("Restart"), game.Shows("Options"), game.Song.IsUnderWay));
        game.Click("Continue");
        Assert.True(game.Song.IsUnderWay);

        game.Click("Pause");
        game.Tap(Key.Return);
        game.Run(1);
        Assert.Equal((false, true, false), (game.Shows("Restart"), game.Shows("Options"), game.Song.IsUnderWay));
        game.Click("Continue");
        game.Run(3);
        Assert.Equal((false, true), (game.Shows("Restart"), game.Song.IsUnderWay));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_song_cannot_run_out_while_it_is_paused(bool byKeyboard)
    {
        using var game = TestGame.Playing(new Chart { Seconds = 3 });
        var song = game.Song;
        game.RunUntilClock(2500);

        Open(game, byKeyboard);
        var pausedAt = song.Clock;
        // Half a second of the song is left, so five seconds would run well past its end if the
        // pause did not hold.
        game.Run(5);
        Assert.Equal((nameof(GameplayState), pausedAt), (game.State, song.Clock));

        game.Click("Continue");
        game.RunUntil(() => game.State == nameof(LevelCompleteState));
        Assert.InRange(song.Clock, 2900, 3100);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_pause_during_the_first_count_in_waits_for_the_start_unless_it_is_taken_back(bool isTakenBack)
    {
        using var game = TestGame.Offering(new Chart { Seconds = 10 });
        game.LoadSong();
        game.RunUntil(() => game.Shows("2") && game.Reachable("Pause").Any());

        game.Click("Pause");
        if (isTakenBack)
            game.Click("Continue");
        game.Run(3);

        // The song counts as started either way, but without Continue its clock has not moved past
        // zero and no music plays.
        Assert.Equal((true, isTakenBack, isTakenBack), (game.Song.songStarted, game.Song.Clock > 0, game.Song.IsSongPlaying));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_train_is_heard_only_while_the_song_plays_and_never_cuts_a_count_in_short(bool byKeyboard)
    {
        using var game = TestGame.Offering(new Chart { Seconds = 20 });
        game.LoadSong(new SongModel { name = Chart.SongName, stage = "Rooftops" });
        game.RunUntil(() => game.FindAll<CyclicPassAnimationWithSound>().Any());
        var train = game.Find<CyclicPassAnimationWithSound>();
        (train.soundOffset, train.moveDuration, train.waitDuration) = (0.1f, 0.1f, 0.1f);
        var channel = game.FindAll<AudioSource>().Single(source => source.Name == "Sound");

        game.RunUntil(() => game.Shows("GO!"));
        // The count-in and the train share the one sound channel, so a train that sounded too
        // early would have replaced this clip by now.
        Assert.Equal("Sounds/count_in", channel.Clip!.Name);
        game.RunUntil(() => channel.IsPlaying && train.Sounds.Contains(channel.Clip));

        Open(game, byKeyboard);
        game.Run(1);
        Assert.False(channel.IsPlaying);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_pause_takes_back_a_resume_count_in_which_is_heard_whole_when_it_closes(bool byKeyboard)
    {
        using var game = TestGame.Playing(new Chart { Seconds = 10 });
        game.Click("Pause");
        game.Click("Continue");
        game.RunUntil(() => game.Shows("2"));
        var pausedAt = game.Song.Clock;

        Open(game, byKeyboard);
        Assert.False(game.Shows("2"));
        game.Run(3);
        Assert.Equal((pausedAt, false), (game.Song.Clock, game.Song.IsSongPlaying));

        game.Click("Continue");
        // Had the count-in gone on from the 2 at which it was interrupted, the song would be
        // running by now. It starts from the top instead.
        game.Run(1.5);
        Assert.Equal(pausedAt, game.Song.Clock);
        game.Run(1.5);
        // After three seconds in all the clock has gained 500 to 1000 ms, so the count-in takes
        // between 2 and 2.5 seconds.
        Assert.InRange(game.Song.Clock, pausedAt + 500, pausedAt + 1000);
    }

    [Fact]
    public void The_keyboard_pause_sets_volumes_and_restarts_the_song()
    {
        using var game = TestGame.Playing(Chart.Taps(2));
        var first = game.Song;
        game.RunUntil(() => game.Shows("Misses: 1"));
        game.Tap(Key.Return);

        game.Click("Volume");
        game.Run(5);
        game.Click("Music");
        // A click lands in the middle of the slider, which sets half the volume.
        Assert.Equal(0.5, game.Resolve<IOptionsService>().Options.MusicVolume.CurrentValue, tolerance: 0.01);
        game.Click("Done");
        game.Click("Restart");
        game.RunUntilSongStarts();

        // The restart builds a new song and destroys the old one, so a reference taken before it
        // must not be used for the new state.
        Assert.True(first.IsDestroyed);
        Assert.Equal((true, false), (game.Shows("Misses: 0"), game.Shows("Paused")));
    }

    [Fact]
    public void A_restart_from_the_keyboard_pause_shows_the_one_loading_screen()
    {
        using var game = TestGame.Playing(Chart.Taps(2));
        var first = game.Song;
        game.Tap(Key.Return);
        game.Click("Restart");

        // Holds the highest number of loading labels seen in any one frame. It must end at exactly
        // 1: 0 would mean that no loading screen came up, and 2 that two lay over each other.
        var mostLabels = 0;
        game.RunUntil(() =>
        {
            mostLabels = Math.Max(mostLabels, game.ShownTexts.Count(text => text.StartsWith("Loading", StringComparison.Ordinal)));
            // The old song has started as well, so the comparison with it is what makes the loop
            // wait for the new one.
            return Song.instance is { songStarted: true } song && song != first;
        });
        Assert.Equal(1, mostLabels);
    }

    /// <summary>
    /// The two menus name the way out differently: Exit after the button, Quit after the key.
    /// </summary>
    [Theory]
    [InlineData(false, "Exit")]
    [InlineData(true, "Quit")]
    public void Leaving_from_a_pause_pays_nothing(bool byKeyboard, string button)
    {
        using var game = TestGame.Playing(Chart.Taps(2));
        var wallet = game.Resolve<ICrystalController>().CrystalCount;
        var before = wallet.CurrentValue;

        Open(game, byKeyboard);
        game.Click(button);
        game.Run(6);

        Assert.Equal((nameof(SelectionState), before, null), (game.State, wallet.CurrentValue, Song.instance));
        Assert.NotEmpty(game.Reachable("Skins"));
    }

    [Fact]
    public void Escape_during_the_count_in_leaves_nothing_behind()
    {
        using var game = TestGame.Offering(Chart.Tap(Lane.Left, atMs: 1000));
        game.LoadSong();
        game.RunUntil(() => game.Shows("2") && game.Reachable("Pause").Any());
        game.Click("Pause");
        // Two windows now lie over the count-in, and a single Escape has to clear both and leave
        // the song.
        game.Click("Options");

        game.Tap(Key.Escape);
        game.Run(4);

        Assert.Equal(nameof(SelectionState), game.State);
        Assert.NotEmpty(game.Reachable("Skins"));
        // Only the selection screen's music may be heard. A count-in or song that was still
        // playing would add a name to the list.
        Assert.Equal(
            ["Music/zuvcalm_1"],
            game.FindAll<AudioSource>().Where(source => source.IsPlaying).Select(source => source.Clip!.Name));
    }

    private static void Open(TestGame game, bool byKeyboard)
    {
        if (byKeyboard)
            game.Tap(Key.Return);
        else
            game.Click("Pause");
    }
}
