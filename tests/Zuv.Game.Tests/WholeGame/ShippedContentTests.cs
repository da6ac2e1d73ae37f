/*
 * Plays through the content in the repository's own folder, so a bad chart, animation, sound or
 * screen fails a test here. One test plays songs to the end through a running game; the other two
 * open the game at song selection and look up what its services and configurations name. Each test
 * makes its own game and disposes it at the end. Songs, skins and opponents are found from the
 * content and the game's data, so new ones are covered without a change here, apart from the fixed
 * count of skins.
 */
using Core.AudioController.Config;
using Core.Data.Progress.Implementation;
using Core.Data.Scenario.Implementation;
using Core.GameState.Implementation;
using Core.UIController;
using Features.Skins.Abstraction;
using ZuvEngine;
using static Core.Options.Config.OptionsServiceConfig;

namespace Zuv.Game.Tests.WholeGame;

public class ShippedContentTests
{
    /// <summary>
    /// Pairs each folder under Songs with each difficulty, so two folders and three difficulties
    /// would make six cases.
    /// </summary>
    public static MatrixTheoryData<string, DifficultyType> Songs { get; } = new(
        Directory.GetDirectories(Path.Combine(Repository.Content, "Songs")).Select(folder => Path.GetFileName(folder)),
        Enum.GetValues<DifficultyType>());

    [Theory]
    [MemberData(nameof(Songs))]
    public void Every_song_is_won_on_every_difficulty(string name, DifficultyType difficulty)
    {
        using var game = TestGame.Playing(name, difficulty);
        var key = Song.songKey;

        var notes = game.PlayPerfectly();

        Assert.Equal(nameof(LevelCompleteState), game.State);
        // The best score must be exactly ten for each note played: 50 notes must store 500.
        Assert.Equal(10 * notes, game.Resolve<IProgressService>().GetSongProgress(key).MaxScoreCount);
        // The decimal sign follows the culture of the machine, so both forms count.
        Assert.Contains(game.ShownTexts, text => text is "100.00%" or "100,00%");
        Assert.DoesNotContain(game.Logged, entry => entry.Level == LogLevel.Warning);
    }

    [Fact]
    public void Every_character_has_the_animations_of_its_role_and_every_singer_both_portraits()
    {
        using var game = TestGame.AtSelection();
        string[] sings = [.. Lane.All.Select(lane => lane.SingAnimation)];
        string[] opponent = ["Idle", "Idle Loop", .. sings];
        // The player's names are the opponent's plus a miss for each sing, all prefixed: a sing
        // "X" gives "TS X" and "TS X Miss".
        string[] player = [.. opponent.Concat(sings.Select(sing => sing + " Miss")).Select(name => "TS " + name)];
        var skins = game.Resolve<ISkinController>().Skins.Keys.Select(skin => $"Characters/Proto/{skin}").ToList();
        var opponents = game.Resolve<IScenarioService>().GetSeasons()
            .SelectMany(season => season.songs)
            .Select(song => $"Characters/Anti/{song.enemy}");

        // Assert.All passes on an empty list, so the count keeps the next check from passing on
        // nothing. It has to change with the number of skins.
        Assert.Equal(17, skins.Count);
        Assert.All(skins, path => AssertSinger(path, player));
        Assert.All(opponents.Distinct(), path => AssertSinger(path, opponent));
        AssertAnimations("Characters/Vorna", ["VN Dance Left", "VN Dance Right", "VN Dance Loop"]);

        static void AssertSinger(string path, string[] names) =>
            Assert.True(AssertAnimations(path, names) is { portrait: { } live, portraitDead: { } losing } && live != losing);

        // From a library of its own, so that all these pictures aren't kept for the rest of the tests.
        static Character AssertAnimations(string path, string[] names)
        {
            var character = new AssetLibrary(AssetLibrary.FilesIn(Repository.Content)).Load<Character>(path)!;
            // Sorting both sides makes order irrelevant, while a missing, extra or repeated name
            // still fails.
            Assert.Equal(names.Order(), character.animations.Select(animation => animation.Name).Order());
            Assert.All(character.animations, animation =>
            {
                Assert.DoesNotContain(animation.Frames, frame => frame.Sprite == null);
                // Frames that all show one sprite count as 1 and fail; two different sprites are
                // enough.
                Assert.True(animation.Frames.DistinctBy(frame => frame.Sprite).Count() > 1, $"{animation.Name} doesn't move.");
            });
            return character;
        }
    }

    [Fact]
    public void Every_track_sound_and_screen_that_the_configurations_name_is_there()
    {
        using var game = TestGame.AtSelection();
        var (audio, screens) = (new AudioControllerConfig(), new UIControllerConfig());

        Assert.All(audio.MusicTracks.Values.Concat(audio.Sounds.Values), path => Assert.NotNull(Resources.Load<AudioClip>(path)));
        Assert.All(
            screens.PanelPrefabs.Values.Concat(screens.WindowPrefabs.Values),
            path => Assert.NotEmpty(Prefabs.Get(path).Build().Components));
    }
}
