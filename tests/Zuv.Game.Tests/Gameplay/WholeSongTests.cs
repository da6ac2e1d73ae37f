/*
 * Plays songs from loading to the result and checks score, accuracy, payment and what is left
 * behind. Real songs are played at different frame rates, while small made-up charts cover two
 * songs in a row, a restart and faulty content. Content is altered before the game is created, and
 * failures are then read from the errors logged and the message on screen. PlayBadly plays the
 * first of two songs and hands back only a weak reference, so that the test can see whether it was
 * released.
 */
using System.Runtime.CompilerServices;
using Core.Data.Progress.Implementation;
using Core.Data.Scenario.Model;
using Core.GameState.Implementation;
using Features.CrystalController.Implementation;
using ZuvEngine;
using ZuvEngine.Signal;
using static Core.Bootstrap.Config.GlobalConfig;
using static Core.Options.Config.OptionsServiceConfig;

namespace Zuv.Game.Tests.Gameplay;

public class WholeSongTests
{
    [Theory]
    [InlineData("BatonGalop", DifficultyType.Hard, 30)]
    [InlineData("ThirdRail", DifficultyType.Normal, 60)]
    [InlineData("LamplightStroll", DifficultyType.Easy, 240)]
    public void Perfect_play_gives_full_accuracy_and_the_exact_score(string name, DifficultyType difficulty, int framesPerSecond)
    {
        using var game = TestGame.Playing(name, difficulty);
        var song = game.Song;
        game.FramesPerSecond = framesPerSecond;

        var notes = game.PlayPerfectly();

        Assert.Equal(nameof(LevelCompleteState), game.State);
        // Guards against a chart that loaded almost empty, for which the checks below would say
        // little.
        Assert.InRange(notes, 30, 1000);
        Assert.Equal(
            (100, notes, notes),
            (song.CountAccuracyOne(), song.playerOneStats.totalSicks, song.playerOneStats.highestCombo));
        Assert.Equal(notes * 10, game.Resolve<IProgressService>().GetSongProgress(Song.songKey).MaxScoreCount);

        // The dancers are still on the music's beat.
        Assert.InRange(song.currentBeat - (int)(song.musicClip!.Length / song.beatsPerSecond), -1, 0);
    }

    [Fact]
    public void Two_songs_in_a_row_share_nothing_and_each_pays_by_its_label()
    {
        // Four taps and a hold make five notes, hence the 5 hits and the 50 points expected of the
        // second song.
        using var game = TestGame.Offering(Chart.Taps(4) + Chart.Hold(Lane.Left, atMs: 2500, forMs: 500));
        var wallet = game.Resolve<ICrystalController>().CrystalCount;
        var before = wallet.CurrentValue;

        game.LoadSong(
            new SongModel { name = Chart.SongName, difficulty = SongDifficultyType.Hard, enemy = "Suvet", stage = "Aquarium" });
        var first = PlayBadly(game);
        game.LoadSong();
        game.RunUntilSongStarts();

        // The second song is loaded without a model, so the health, hits and opponent of the first
        // would show here if they were carried over.
        Assert.Equal((100, 0, "Olvar"), (game.Song.health, game.Stats.totalNoteHits, game.Song.enemy.characterName));
        Assert.Equal(5, game.PlayPerfectly());
        game.RunUntil(() => game.Shows("100.00%") && game.Shows("50"));
        // The first song pays 30 as a hard one, in spite of its two misses, and the second pays
        // 10.
        Assert.Equal(before + 30 + 10, wallet.CurrentValue);
        GC.Collect();
        Assert.False(first.IsAlive, "Something still holds the first song.");
    }

    [Fact]
    public void A_restart_in_the_same_scene_plays_each_note_once_on_one_stage()
    {
        using var game = TestGame.Playing(Chart.Taps(12));
        game.RunUntil(() => game.Shows("Misses: 1"));

        game.Resolve<SignalBus>().Fire<ZuvSongRestartSignal>();
        game.RunUntilSongStarts();
        var song = game.Song;

        Assert.Single(song._stageHolder.Children);
        game.PlayPerfectly();
        // Notes left over from before the restart would raise these numbers above twelve hits of
        // 10 points.
        Assert.Equal((120, 12), (song.playerOneStats.currentScore, song.playerOneStats.totalNoteHits));
    }

    /// <summary>
    /// A null text removes the resource and any other text replaces it. The cases are a chart that
    /// is missing, cut short, without tempo or with beats of 60 nanoseconds, then missing music, a
    /// missing opponent, a character whose frame does not exist and a missing stage.
    /// </summary>
    [Theory]
    [InlineData("Songs/Test Song/test song-hard", ".json", null)]
    [InlineData("Songs/Test Song/test song-hard", ".json", """{ "song": [""")]
    [InlineData("Songs/Test Song/test song-hard", ".json", """{ "song": { "bpm": 0, "notes": [] } }""")]
    [InlineData("Songs/Test Song/test song-hard", ".json", """{ "song": { "bpm": 1000000000, "notes": [{ "sectionNotes": [[1000, 0, 500]] }] } }""")]
    [InlineData("Songs/Test Song/Inst", ".wav", null)]
    [InlineData("Characters/Anti/Olvar", ".json", null)]
    [InlineData("Characters/Proto/Look13", ".json", """{ "animations": [{ "frames": ["Nowhere#idle"] }] }""")]
    [InlineData("Prefabs/Stage/Classic", ".json", null)]
    public void A_song_that_cannot_be_loaded_says_so_and_pays_nothing(string resource, string extension, string? text)
    {
        var content = Chart.Taps(1).AddTo(new TestContent());
        _ = text == null ? content.Without(resource + extension) : content.With(resource + extension, text);
        using var game = TestGame.AtSelection(new TestSetup { Content = content });
        // The faulty chart is the hard one, so another difficulty would load a different chart.
        game.Resolve<Core.Options.Abstraction.IOptionsService>().SetDifficulty(DifficultyType.Hard);
        var wallet = game.Resolve<ICrystalController>().CrystalCount;
        var before = wallet.CurrentValue;
        // Empties the log, so that the error found below comes from loading the song.
        game.TakeErrors();

        game.LoadSong();
        game.Run(3);

        Assert.Contains(game.TakeErrors(), error => error.Contains(resource));
        Assert.True(game.Shows("The song could not be loaded."));
        game.Click("OK");
        Assert.NotEmpty(game.Reachable("Options"));
        Assert.Equal((nameof(SelectionState), before), (game.State, wallet.CurrentValue));
    }

    [Fact]
    public void A_song_plays_without_voices_and_skips_a_note_of_no_lane()
    {
        // The third entry has type -1, which belongs to no lane, and is due after the two taps.
        var content = (Chart.Taps(2) + new Chart(new Chart.Entry(2500, Type: -1, Length: 0))).AddTo(new TestContent());
        using var game = TestGame.AtSelection(new TestSetup { Content = content.Without(Chart.Folder + "/Voices.wav") });

        game.LoadSong();
        // Nobody plays here. Two misses are too few to lose, so the song reaches its end.
        game.RunUntil(() => game.State == nameof(LevelCompleteState));

        // The odd note is reported once, and the missing voices are not reported as an error.
        Assert.Equal(["Invalid note data."], game.TakeErrors());
    }

    // In a method of its own, so that no local of the test holds the song.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference PlayBadly(TestGame game)
    {
        game.RunUntilSongStarts();
        var song = new WeakReference(game.Song);
        // Two of the five notes are let go before the rest are played, which leaves the song with
        // traces that the next one must not inherit.
        game.RunUntil(() => game.Shows("Misses: 2"));
        game.PlayPerfectly();
        return song;
    }
}
