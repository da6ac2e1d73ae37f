using Tamborlune;

namespace ZuvEngine;

/// <summary>Everything that one song shows and plays, read and decoded beforehand so that play never waits for it.</summary>
internal sealed record SongAssets(
    ZuvSong Chart,
    AudioClip Music,
    AudioClip? Voices,
    Character Player,
    Character Opponent,
    Character Companion,
    Node Stage)
{
    public IEnumerable<Sprite> Sprites => new[] { Player, Opponent, Companion }
        .SelectMany(character => character.Sprites())
        .Concat(Stage.Tree().Select(node => node.Find<SpriteRenderer>()?.Sprite).OfType<Sprite>());

    /// <summary>Reads the pieces side by side, compiles meanwhile, and blocks until it has them all.</summary>
    /// <param name="chart">Empty; it is filled from its path.</param>
    /// <exception cref="InvalidDataException">It names the resource that is missing or damaged.</exception>
    public static SongAssets Load(ZuvSong chart, Paths paths)
    {
        var readChart = Read(paths.Chart, path => ReadChart(chart, path));
        var music = Read(paths.Music, Resources.Load<AudioClip>);
        var voices = Task.Run(() => Resources.Load<AudioClip>(paths.Voices));
        var player = Read(paths.Player, ReadCharacter);
        var opponent = Read(paths.Opponent, ReadCharacter);
        var companion = Read(paths.Companion, ReadCharacter);
        var stage = Read(paths.Stage, path => Prefabs.Find(path)?.Build());
        PlayCode.Compile();

        Task.WhenAll(readChart, music, voices, player, opponent, companion, stage).GetAwaiter().GetResult();
        return new SongAssets(chart, music.Result, voices.Result, player.Result, opponent.Result, companion.Result, stage.Result);
    }

    private static Task<T> Read<T>(string path, Func<string, T?> read) => Task.Run(() =>
    {
        try
        {
            return read(path) ?? throw new FileNotFoundException("It is missing or damaged.");
        }
        catch (Exception error)
        {
            throw new InvalidDataException($"\"{path}\": {error.Message}", error);
        }
    });

    // A step of a millisecond, which the song clock counts in. Any faster, and a hold's pieces could not be told apart,
    // while there would be ever more of them.
    private const long FastestBpm = 60 * 1000 / 4;

    private static ZuvSong ReadChart(ZuvSong chart, string path)
    {
        chart.Initialize(path, ZuvSong.DataReadType.AsLocalFile);
        return chart.Bpm switch
        {
            <= 0 => throw new InvalidDataException("Its tempo is not positive."),
            > FastestBpm => throw new InvalidDataException($"Its tempo is faster than {FastestBpm} beats a minute."),
            _ => chart,
        };
    }

    // Asking for a frame's sprite is what decodes it.
    private static Character? ReadCharacter(string path) =>
        Resources.Load<Character>(path) is { } character
        && character.animations.SelectMany(animation => animation.Frames).All(frame => frame.Sprite != null)
            ? character
            : null;

    public sealed record Paths(
        string Chart,
        string Music,
        string Voices,
        string Player,
        string Opponent,
        string Companion,
        string Stage);
}
