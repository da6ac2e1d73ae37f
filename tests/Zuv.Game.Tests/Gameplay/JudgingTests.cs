/*
 * Plays short generated charts in a simulated game and checks ratings, score, health, misses and
 * holds. TestGame.Playing starts a song from a Chart; TestGame.Offering leaves loading and
 * starting to the test, so that settings can be changed on the way. RunUntilNoteArrives moves the
 * game to the next note's time, plus an offset in milliseconds, where the test presses a key or
 * puts a finger down. A hold is a head note followed by one piece per 125 ms, and lost pieces are
 * counted in totalSusMiss.
 */
using Core.GameState.Implementation;
using ZuvEngine;
using static Core.Options.Config.OptionsServiceConfig;
using static Song;

namespace Zuv.Game.Tests.Gameplay;

public class JudgingTests
{
    /// <summary>
    /// The first press is one millisecond too early and neither rates nor costs health. The second
    /// hits at the early edge, the third at the late one, and the last comes a millisecond too
    /// late, when the note is a miss. On Hard the edge of 130 is still Good, because Bad starts
    /// only beyond 150.
    /// </summary>
    [Theory]
    [InlineData(DifficultyType.Easy, 200, Rating.Bad)]
    [InlineData(DifficultyType.Normal, 160, Rating.Bad)]
    [InlineData(DifficultyType.Hard, 130, Rating.Good)]
    public void The_difficulty_sets_the_window_on_both_sides(DifficultyType difficulty, int window, Rating atItsEdge)
    {
        using var game = TestGame.Playing(Chart.Taps(3, everyMs: 1000), difficulty);

        game.RunUntilNoteArrives(plusMs: -window - 1);
        game.Tap(Key.Left);
        Assert.Equal((null, 100), (game.ShownRating, game.Song.health));
        game.RunUntilNoteArrives(plusMs: -window);
        game.Tap(Key.Left);
        Assert.Equal(atItsEdge, game.ShownRating);

        game.RunUntilNoteArrives(plusMs: window);
        game.Tap(Key.S);
        Assert.True(game.Shows("002"));

        game.RunUntilNoteArrives(plusMs: window + 1);
        game.Tap(Key.Up);
        Assert.True(game.Shows("Misses: 1"));
        Assert.Equal("TS Sing Up Miss", game.Song.tessanAnimator.CurrentAnimation!.Name);
    }

    /// <summary>
    /// Score and health run on from press to press: the steps are 10, 5, 5 and 1 for score and 10,
    /// 7, 7 and 3 for health, from a start of 100. Sick ends at 125 ms and Good at 150.
    /// </summary>
    [Fact]
    public void A_press_is_rated_and_paid_by_how_far_off_it_is()
    {
        (int LateMs, Rating Rating, int Score, int Health)[] presses =
            [(125, Rating.Sick, 10, 110), (126, Rating.Good, 15, 117), (-150, Rating.Good, 20, 124), (151, Rating.Bad, 21, 127)];
        using var game = TestGame.Playing(Chart.Taps(presses.Length, everyMs: 1000));

        foreach (var (lane, press) in presses.Index())
        {
            game.RunUntilNoteArrives(plusMs: press.LateMs);
            game.Tap(Player.primaryKeyCodes[lane]);
            Assert.Equal(press, (press.LateMs, game.ShownRating!.Value, game.Stats.currentScore, (int)game.Song.health));
        }
    }

    [Fact]
    public void Misses_count_twice_against_accuracy_and_silence_the_voice_until_the_next_hit()
    {
        using var game = TestGame.Playing(Chart.Taps(10, everyMs: 500));
        var voice = game.FindAll<AudioSource>().Single(source => source.Name == "Voice");

        game.RunUntil(() => game.Shows("Misses: 2"));
        // From 100, two misses at 25 each leave 50.
        Assert.Equal((50, true), (game.Song.health, voice.Mute));
        new ChartPlayer(game).PlayUntil(() => game.Shows("008"));

        // Eight hits at 10 less two misses at 5 make a score of 70.
        Assert.Equal((83.33f, 70, false), (game.Song.CountAccuracyOne(), game.Stats.currentScore, voice.Mute));
    }

    /// <summary>
    /// The 560 ms hold has four whole pieces of 125 ms, and letting go loses them all. The head
    /// pays 10 health; on Hard the dropped hold also costs one miss, so 100 + 10 - 25 = 85.
    /// </summary>
    [Theory]
    [InlineData(DifficultyType.Normal, 0, 110)]
    [InlineData(DifficultyType.Hard, 1, 85)]
    public void A_dropped_hold_costs_accuracy_and_on_hard_one_miss(DifficultyType difficulty, int misses, int health)
    {
        using var game = TestGame.Playing(Chart.Hold(Lane.Up, atMs: 1000, forMs: 560), difficulty);

        game.RunUntilNoteArrives();
        game.Tap(Key.Up);
        game.Run(1);

        Assert.Equal((4, misses, health), (game.Stats.totalSusMiss, game.Stats.missedHits, game.Song.health));
    }

    [Theory]
    [InlineData(Key.Down)]
    [InlineData(Key.S)]
    public void A_held_note_survives_a_long_frame(Key key)
    {
        using var game = TestGame.Playing(Chart.Hold(Lane.Down, atMs: 1000, forMs: 1000), DifficultyType.Hard);

        game.RunUntilNoteArrives();
        game.Input.KeyDown(key);
        game.Run(0.2);
        // This one frame spans two pieces of 125 ms, and neither may be taken for dropped.
        game.Step(after: TimeSpan.FromMilliseconds(250));
        game.Run(0.7);

        // Only the head scores; the pieces add nothing to the 10.
        Assert.Equal((100, 10), (game.Song.CountAccuracyOne(), game.Stats.currentScore));
        Assert.Equal(0, game.Song.holdNotesPool.TakenCount);
    }

    [Theory]
    [InlineData(2_500)]
    [InlineData(1_000_000_000)]
    public void A_hold_that_outlasts_the_music_is_cut_where_the_music_ends(int lengthMs)
    {
        using var game = TestGame.Playing(Chart.Hold(Lane.Left, atMs: 1000, forMs: lengthMs) with { Seconds = 3 });
        var (stats, pieces) = (game.Stats, game.Song.player1NotesObjects[Lane.Left.Index].Where(note => note.susNote).ToList());

        // A piece a step of 125 ms, from the head at 1 s to the end of the music at 3 s.
        Assert.Equal(16, pieces.Count);
        Assert.Equal((3000, true), (pieces[^1].strumTime, pieces[^1].lastSusNote));
        game.RunUntilNoteArrives();
        game.Input.KeyDown(Key.Left);
        game.RunUntil(() => game.State == nameof(LevelCompleteState), seconds: 5);
        Assert.Equal((1, 0), (stats.hitNotes, stats.missedHits));
    }

    /// <summary>
    /// The hold runs from far before the start up to 0, about eight million pieces if taken in
    /// full. The cap is the 3000 ms of music, so 24.
    /// </summary>
    [Fact]
    public void A_hold_from_long_before_the_song_lasts_no_longer_than_the_music()
    {
        using var game = TestGame.Playing(Chart.Hold(Lane.Left, atMs: -1_000_000_000, forMs: 1_000_000_000) with { Seconds = 3 });

        Assert.Equal(3000 / 125, game.Song.holdNotesPool.TakenCount);
    }

    [Theory]
    [InlineData(Key.Left)]
    [InlineData(Key.A)]
    public void Pieces_that_were_left_behind_do_not_swallow_the_next_press(Key key)
    {
        using var game = TestGame.Playing(Chart.Hold(Lane.Left, atMs: 1000, forMs: 500) + Chart.Tap(Lane.Left, atMs: 2500));
        game.RunUntilNoteArrives();
        game.Tap(key);

        game.RunUntilNoteArrives();
        // Press and release fall into the same frame, and the press must still count.
        game.Input.KeyDown(key);
        game.Input.KeyUp(key);
        game.Step();

        Assert.Equal((2, 20), (game.Stats.hitNotes, game.Stats.currentScore));
    }

    [Fact]
    public void A_note_from_the_pool_brings_nothing_from_its_last_use()
    {
        var chart = Chart.Hold(Lane.Left, atMs: 1000, forMs: 250) + Chart.Hold(Lane.Left, atMs: 5000, forMs: 250);
        using var game = TestGame.Playing(chart);
        var first = game.Song.player1NotesObjects[0].ToList();
        Assert.True(first[0].Node.LocalScale.X > 1, "It has pulsed during the count-in.");
        game.RunUntilClock(2500);
        game.Tap(Key.Left);

        game.RunUntilClock(4000);
        var second = game.Song.player1NotesObjects[0].ToList();
        // Equal sets prove that the second hold reuses the first one's objects, so the pulsed
        // scale and the missed mark had to be cleared.
        Assert.Equal(first.ToHashSet(), second.ToHashSet());
        Assert.Equal((Vector3.One, false), (second[0].Node.LocalScale, second[0].IsMissed));
        game.RunUntilClock(6000);
        Assert.Equal(4, game.Stats.totalSusMiss);
    }

    [Fact]
    public void Several_fingers_play_at_once_and_hold_wherever_they_slide()
    {
        var chart = Chart.Hold(Lane.Down, atMs: 1000, forMs: 500) + Chart.Tap(Lane.Up, atMs: 1000);
        using var game = TestGame.Playing(chart, DifficultyType.Hard);

        game.RunUntilNoteArrives(plusMs: 110);
        // Lands well off the button's point yet takes the hold, then slides to the middle of the
        // screen without losing it.
        game.Input.Touch(1, game.ButtonOf(Lane.Down) + new Vector2(90, 300), TouchPhase.Began);
        game.Input.Touch(Touch.MouseId, game.ButtonOf(Lane.Up), TouchPhase.Began);
        game.Step();
        game.Input.Touch(1, Screen.Size / 2, TouchPhase.Held);
        game.Input.Touch(2, game.ButtonOf(Lane.Down), TouchPhase.Began);
        // Finger 2 comes and goes on the held lane; lifting it must not end the hold of finger 1.
        game.Input.Touch(2, game.ButtonOf(Lane.Down), TouchPhase.Ended);
        game.Run(1);

        Assert.Equal((2, 100), (game.Stats.hitNotes, game.Song.CountAccuracyOne()));
    }

    /// <summary>
    /// The finger stays down from before the note on. A head needs a new press, so it is missed,
    /// and with it the four pieces of the 500 ms.
    /// </summary>
    [Fact]
    public void A_finger_that_came_too_early_neither_hits_nor_holds()
    {
        using var game = TestGame.Playing(Chart.Hold(Lane.Right, atMs: 1000, forMs: 500));

        game.Input.Touch(1, game.ButtonOf(Lane.Right), TouchPhase.Began);
        game.RunUntilClock(2000);

        Assert.Equal((0, 1, 4), (game.Stats.hitNotes, game.Stats.missedHits, game.Stats.totalSusMiss));
    }

    /// <summary>
    /// A hit by player one adds 10 health and a hit by player two takes 10, so both together leave
    /// 100. The opponent's note is sung even where it is not rated, as the Sing Down check shows.
    /// </summary>
    [Theory]
    [InlineData(PlayModes.Solo, 1, 0, 110)]
    [InlineData(PlayModes.AsOpponent, 0, 1, 90)]
    [InlineData(PlayModes.TwoPlayers, 1, 1, 100)]
    [InlineData(PlayModes.Automatic, 1, 1, 100)]
    public void The_mode_of_play_says_whose_notes_are_rated(int mode, int playerOneHits, int playerTwoHits, int health)
    {
        using var game = TestGame.Offering(Chart.Tap(Lane.Left, atMs: 1000) + Chart.Opponent(Lane.Down, atMs: 1000));
        game.LoadSong();
        modeOfPlay = mode;
        game.RunUntilSongStarts();

        game.RunUntilNoteArrives();
        game.Tap(Key.Left);
        game.Tap(Key.S);
        game.Run(0.05);
        Assert.Equal("Sing Down", game.Song.opponentAnimator.CurrentAnimation!.Name);
        game.Run(0.5);

        Assert.Equal(
            (playerOneHits, playerTwoHits, health),
            (game.Stats.hitNotes, game.Song.playerTwoStats.hitNotes, game.Song.health));
        Assert.All(
            game.Song.player1NotesAnimators.Concat(game.Song.player2NotesAnimators),
            receptor => Assert.Equal(ReceptorStates.Normal, receptor.CurrentState));
    }

    /// <summary>
    /// With a single note in the chart, the switch earns 10 by playing it, and without the switch
    /// it is missed for -5.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_automatic_play_switch_works_only_in_the_debug_mode(bool isDebugMode)
    {
        using var game = TestGame.Offering(Chart.Taps(1), options: TestGame.Options with { IsDebugMode = isDebugMode });
        isAutoCheatEnabled = true;
        game.LoadSong();
        game.RunUntilSongStarts();

        game.Run(2);

        Assert.Equal(isDebugMode ? 10 : -5, game.Stats.currentScore);
    }
}
