/*
 * Starts games whose content has one damaged file, and checks how far each gets and what it
 * reports. Damaging builds such a setup from the real content, and ResourceOf gives the name that
 * the message should contain. The outcome depends on the file: the start throws, the preloader
 * stops with a message, a song is refused, or the game carries on and logs the lack. TakeErrors
 * collects the errors that the damage causes, even where a test does not look at them.
 */
using Core.GameState.Implementation;
using Features.CrystalController.Implementation;

namespace Zuv.Game.Tests.WholeGame;

/// <summary>One file of each kind that is shipped as JSON, missing or cut short.</summary>
public class DamagedContentTests
{
    private const string SongName = "ParcelPatter";

    /// <summary>
    /// The matrix pairs each file with each flag, so these two files make four cases.
    /// </summary>
    public static MatrixTheoryData<string, bool> StartUpFiles { get; } = new(
        ["Scenario/scenario.json", "Scenario/skins.json"],
        [true, false]);

    /// <summary>
    /// These belong to the song in SongName or to what is loaded with it. A file that this song
    /// does not use would not stop it, and its case would fail.
    /// </summary>
    public static MatrixTheoryData<string, bool> SongFiles { get; } = new(
        [
            "Songs/ParcelPatter/parcelpatter.json",
            "Characters/Proto/Look13.json",
            "Characters/Proto/Look13/Action.atlas",
            "Characters/Anti/RivoNormal.json",
            "Characters/Vorna.json",
            "Prefabs/Stage/Rooftops.json",
            "Stages/Rooftops.atlas",
            "Sounds/count_in.ogg",
            "Sounds/death_confirm.ogg",
        ],
        [true, false]);

    public static MatrixTheoryData<string, bool> OptionalFiles { get; } = new(
        ["Prefabs/MenuBackdrop.json", "Stages/MenuBackdrop.atlas", "Characters/Proto/Look05.json"],
        [true, false]);

    [Theory]
    [InlineData("Interface/Kit.atlas", true)]
    [InlineData("Interface/Titles.atlas", false)]
    [InlineData("Interface/Lanes.atlas", false)]
    public void Without_its_own_art_the_game_refuses_to_start_and_names_the_resource(string file, bool isMissing)
    {
        // A bare engine is used because ZuvGame.Start itself has to throw, and the test needs to
        // catch that.
        using var engine = new TestEngine(Damaging(file, isMissing));

        Assert.Contains(ResourceOf(file), Assert.Throws<FileNotFoundException>(() => ZuvGame.Start(TestGame.Options)).Message);
        engine.Step();
        engine.TakeErrors();
    }

    [Theory]
    [MemberData(nameof(StartUpFiles))]
    public void Start_up_stops_with_a_message_that_names_the_resource(string file, bool isMissing)
    {
        // AtSelection would not do here, as the game never gets past the preloader.
        using var game = new TestGame(Damaging(file, isMissing));
        game.Run(3);

        Assert.Equal(nameof(PreloaderState), game.State);
        Assert.Contains(game.ShownTexts, text => text.Contains(ResourceOf(file)));
        Assert.NotEmpty(game.TakeErrors());
    }

    [Theory]
    [MemberData(nameof(SongFiles))]
    public void A_song_is_refused_with_a_message_and_no_reward(string file, bool isMissing)
    {
        using var game = TestGame.AtSelection(Damaging(file, isMissing));
        game.LoadSong(SongName);
        game.RunUntil(() => game.Reachable("OK").Any());

        Assert.True(game.Shows("The song could not be loaded."));
        // For Look13/Action.atlas the error need only name Characters/Proto/Look13, so the last
        // part is taken off. The other names do not contain "/Action" and stay whole.
        Assert.Contains(game.TakeErrors(), error => error.Contains(ResourceOf(file).Replace("/Action", "")));
        game.Click("OK");
        // Closing the message must lead back to a usable selection, with the wallet still at the 0
        // of a new player.
        game.RunUntil(() => game.Reachable("Skins").Any());
        Assert.Equal((nameof(SelectionState), 0), (game.State, game.Resolve<ICrystalController>().CrystalCount.CurrentValue));
    }

    [Theory]
    [MemberData(nameof(OptionalFiles))]
    public void The_menus_do_without_what_is_only_decoration_and_say_so(string file, bool isMissing)
    {
        using var game = TestGame.AtSelection(Damaging(file, isMissing));
        game.Click("Skins");
        game.Run(0.5);

        Assert.NotEmpty(game.Reachable("Close"));
        // Only the bare file name is looked for, so both MenuBackdrop files are matched by
        // "MenuBackdrop". A warning is enough; an error is not required.
        Assert.Contains(
            game.Logged,
            entry => entry.Level != LogLevel.Info && entry.Message.Contains(Path.GetFileNameWithoutExtension(file)));
        Assert.InRange(game.TakeErrors().Count, 0, 2);
    }

    /// <summary>
    /// A missing file and a cut one may be reported in different words, so each case brings its own
    /// text.
    /// </summary>
    [Theory]
    [InlineData("morvaneconfig.json", true, "No valid config found")]
    [InlineData("morvaneconfig.json", false, "morvaneconfig.json")]
    [InlineData("Packs/Loader.json", true, "Packs/Loader")]
    [InlineData("Packs/Loader.json", false, "Packs/Loader.json")]
    public void The_script_demo_says_what_it_lacks_and_runs_on(string file, bool isMissing, string said)
    {
        using var game = new TestGame(Damaging(file, isMissing), TestGame.Options with { Scene = "script-demo" });
        game.Run(0.5);
        game.Click("Load a bundle");
        game.Run(0.5);

        Assert.Contains(game.Logged, entry => entry.Level != LogLevel.Info && entry.Message.Contains(said));
        Assert.NotEmpty(game.ShownTexts);
        game.TakeErrors();
    }

    /// <summary>
    /// Drops the extension but keeps the folders: "Scenario/skins.json" becomes "Scenario/skins".
    /// </summary>
    private static string ResourceOf(string file) => Path.ChangeExtension(file, null);

    private static TestSetup Damaging(string file, bool isMissing)
    {
        // The file is read even when it is to be missing, so a path that is wrong in a test's list
        // throws here instead of passing for a missing file. Null stands for missing; otherwise
        // the first half of the bytes is kept.
        var bytes = File.ReadAllBytes(Path.Combine(Repository.Content, file));
        return new TestSetup { Content = new TestContent().With(file, isMissing ? null : bytes[..(bytes.Length / 2)]) };
    }
}
