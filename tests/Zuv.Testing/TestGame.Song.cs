using Core.Data.Progress.Model;
using Core.Data.Scenario.Implementation;
using Core.Data.Scenario.Model;
using Core.Options.Abstraction;
using Tools.SongLoader.Abstraction;
using Zuv.Game;
using ZuvEngine;
using static Core.Options.Config.OptionsServiceConfig;

namespace Zuv.Testing;

public sealed partial class TestGame
{
    public Song Song => Song.instance ?? throw new InvalidOperationException($"No song is loaded. The log:\n{Output}");

    public PlayerStat Stats => Song.playerOneStats;

    /// <summary>The rating on player one's pop-up, while that is up.</summary>
    public Song.Rating? ShownRating => Song.liteRatingObjectP1.sprite switch
    {
        { Enabled: false } => null,
        var shown when shown.Sprite == Song.sickSprite => Song.Rating.Sick,
        var shown when shown.Sprite == Song.goodSprite => Song.Rating.Good,
        var shown when shown.Sprite == Song.badSprite => Song.Rating.Bad,
        _ => Song.Rating.Shit,
    };

    /// <summary>In the first frame of a test's own song, with the clock at 0.</summary>
    public static TestGame Playing(
        Chart chart,
        DifficultyType difficulty = DifficultyType.Normal,
        TestSetup? setup = null,
        LaunchOptions? options = null)
    {
        var game = Offering(chart, difficulty, setup, options);
        game.LoadSong();
        game.RunUntilSongStarts();
        return game;
    }

    /// <summary>In the first frame of a song from the catalogue, with the clock at 0.</summary>
    public static TestGame Playing(string songName, DifficultyType difficulty = DifficultyType.Normal, TestSetup? setup = null)
    {
        var game = AtSelection(setup);
        game.Resolve<IOptionsService>().SetDifficulty(difficulty);
        game.LoadSong(songName);
        game.RunUntilSongStarts();
        return game;
    }

    /// <summary>At song selection, with a test's own song there for <see cref="LoadSong(SongModel?)"/>.</summary>
    public static TestGame Offering(
        Chart chart,
        DifficultyType difficulty = DifficultyType.Normal,
        TestSetup? setup = null,
        LaunchOptions? options = null)
    {
        setup ??= new TestSetup();
        chart.AddTo(setup.Content);
        var game = AtSelection(setup, options);
        game.Resolve<IOptionsService>().SetDifficulty(difficulty);
        return game;
    }

    /// <summary>Loads the test's own song. Its score is kept as that of the catalogue's first.</summary>
    public void LoadSong(SongModel? song = null)
    {
        var season = Resolve<IScenarioService>().GetSeasons()[0];
        var key = new SongKey(season.id, season.songs[0].name);
        Resolve<ISongLoader>().LoadSong(song ?? new SongModel { name = Chart.SongName }, key);
    }

    /// <summary>Loads a song from the catalogue, locked or not.</summary>
    public void LoadSong(string songName)
    {
        var (season, song) = Resolve<IScenarioService>().GetSeasons()
            .SelectMany(season => season.songs, (season, song) => (season, song))
            .Single(entry => entry.song.name == songName);
        Resolve<ISongLoader>().LoadSong(song, new SongKey(season.id, song.name));
    }

    public void RunUntilSongStarts() => RunUntil(() => Song.instance is { songStarted: true, Clock: 0 });

    /// <summary>Runs until the song clock reads exactly this.</summary>
    public void RunUntilClock(double milliseconds) => Run(milliseconds / 1000 - Song.stopwatch.Elapsed.TotalSeconds);

    /// <summary>Runs until the player's next note is at its receptor, or that much past it.</summary>
    public void RunUntilNoteArrives(int plusMs = 0)
    {
        var notes = Song.player1NotesObjects.SelectMany(lane => lane).Where(note => !note.susNote);
        RunUntil(notes.Any);
        RunUntilClock(notes.Min(note => note.strumTime) + Player.visualOffset + plusMs);
    }

    /// <summary>Presses and lets go of a key at this very moment of the song.</summary>
    public void Tap(Key key)
    {
        Press(key, after: TimeSpan.Zero);
        Step(TimeSpan.Zero);
    }

    /// <summary>The middle of a lane's button on the screen.</summary>
    public Vector2 ButtonOf(Lane lane) =>
        Vector2.Transform(Song.MobileInputs[lane.Index].Node.Position.XY(), Song.uiCamera.WorldToScreen);

    /// <summary>Plays the rest of the song without a fault, by its keys.</summary>
    /// <returns>The number of notes that it took.</returns>
    public int PlayPerfectly()
    {
        var player = new ChartPlayer(this);
        player.PlayToTheEnd();
        return player.NoteCount;
    }
}
