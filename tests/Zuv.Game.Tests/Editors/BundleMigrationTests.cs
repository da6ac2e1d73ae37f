using System.Text.Json.Nodes;
using Zuv.Game.Editors;

namespace Zuv.Game.Tests.Editors;

public sealed class BundleMigrationTests
{
    private const string OldMeta = """
        {"songName":"Rain","authorName":"Ada","charterName":"Bo","difficultyName":"Very: Hard?",
         "difficultyColor":{"r":1,"g":0.5,"b":0,"a":1},"songDescription":"Wet.","formatVersion":1}
        """;

    [Fact]
    public void Songs_are_converted_and_what_cannot_be_is_left_as_it_is()
    {
        using var shipped = Bundles();
        var (taken, odd) = (shipped.Contents("Songs/Taken"), shipped.Contents("Songs/Odd"));
        var converter = Migrate(shipped);

        var expected = """
            {"Song Name":"Rain","Song Credits":{"Composer":"Ada","Charter":"Bo"},
             "Song Difficulties":{"Very Hard":{"r":1,"g":0.5,"b":0,"a":1}},"Song Description":"Wet."}
            """;
        Assert.Equal(JsonNode.Parse(expected)!.ToJsonString(), File.ReadAllText(shipped["Bundles/Good/Rain/meta.json"]));
        Assert.Equal(["Chart-very hard.json", "meta.json"], shipped.NamesIn("Bundles/Good/Rain"));
        Assert.Equal("chart of Good/Rain", File.ReadAllText(shipped["Bundles/Good/Rain/Chart-very hard.json"]));
        Assert.Equal(odd, shipped.Contents("Bundles/Odd"));
        Assert.Equal(taken, shipped.Contents("Songs/Taken"));
        Assert.Equal(["Taken", "Blank", "Broken", "Clash"], converter.LeftAlone.Select(left => Path.GetFileName(left.Name)));
    }

    [Fact]
    public void A_run_broken_off_after_any_step_is_finished_by_the_next()
    {
        using var unbroken = Bundles();
        var stepCount = new BundleConverter(unbroken.Path).Steps().Count();
        var sawHalfConvertedSong = false;
        for (var steps = 1; steps <= stepCount; steps++)
        {
            using var shipped = Bundles();
            Assert.Equal(steps, new BundleConverter(shipped.Path).Steps().Take(steps).Count());
            sawHalfConvertedSong |= File.Exists(shipped["NewBundles/Good/Rain/Chart.json"])
                && File.ReadAllText(shipped["NewBundles/Good/Rain/meta.json"]) != OldMeta;

            Migrate(shipped);
            Assert.Equal(unbroken.Contents(), shipped.Contents());
        }

        Assert.True(sawHalfConvertedSong);
    }

    [Fact]
    public void The_tool_lists_what_it_left_and_deletes_only_the_folder_that_it_emptied()
    {
        using var data = new TemporaryFolder();
        var ownSong = data.Put("Songs/Mine/song.txt", "never migrated");
        using var game = TestGame.InTool("bundle-migration", data.Path);
        var songs = Path.Combine(Application.ShippedFolder, "Songs");
        Assert.True(game.Says(songs));

        using var source = new TemporaryFolder();
        AddSong(source, "Pack/Broken", "{ half");
        Directory.CreateDirectory(Application.ShippedFolder);
        Directory.Move(source["Songs"], songs);
        game.Click("Convert");
        game.Step();

        Assert.True(game.Says("1 bundle is now in"));
        Assert.True(game.Says("Broken was left as it is"));
        Assert.False(Directory.Exists(songs));
        Assert.True(File.Exists(ownSong));
    }

    [Theory]
    [InlineData(false, "No bundles were moved")]
    [InlineData(true, "The migration stopped")]
    public void With_nothing_to_move_or_nowhere_to_move_it_the_last_screen_says_so(bool isBlocked, string message)
    {
        using var game = TestGame.InTool("bundle-migration");
        if (isBlocked)
            File.WriteAllText(Application.ShippedFolder, "a file where the folder should be");
        game.Tap(Key.Return);
        Assert.True(game.Says(message));
    }

    private static BundleConverter Migrate(TemporaryFolder shipped)
    {
        var converter = new BundleConverter(shipped.Path);
        Assert.Equal("Moving the converted bundles to the final destination...", converter.Steps().Last().Text);
        converter.RemoveOldFolderIfEmpty();
        return converter;
    }

    private static TemporaryFolder Bundles()
    {
        var shipped = new TemporaryFolder();
        foreach (var song in (string[])["Good/Rain", "Good/Snow", "Taken/Hail", "Odd/Clash"])
            AddSong(shipped, song, OldMeta);
        AddSong(shipped, "Odd/Broken", "{ half");
        AddSong(shipped, "Odd/Blank", "{}");
        shipped.Put("Songs/Odd/Clash/Chart-very hard.json", "another chart");
        shipped.Put("Songs/Odd/Chartless/meta.json", OldMeta);
        shipped.Put("Bundles/Taken/notes.txt", "here first");
        return shipped;
    }

    private static void AddSong(TemporaryFolder shipped, string song, string meta)
    {
        shipped.Put($"Songs/{song}/meta.json", meta);
        shipped.Put($"Songs/{song}/Chart.json", $"chart of {song}");
    }
}
