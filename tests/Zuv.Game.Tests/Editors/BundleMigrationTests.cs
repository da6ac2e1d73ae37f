/*
 * Runs BundleConverter over temporary folders and checks where songs end up, what is rewritten and
 * what is reported. Bundles start in Songs, pass through NewBundles and finish in Bundles, with a
 * song at bundle/song in each of them. Steps does its work while it is enumerated, so Migrate runs
 * it to the end by asking for the last step, and a test can break a run off by taking fewer.
 * LeftAlone and HalfDone are read after that. The last two tests go through the tool's own screens
 * instead.
 */
using System.Text.Json.Nodes;
using Zuv.Game.Editors;

namespace Zuv.Game.Tests.Editors;

public sealed class BundleMigrationTests
{
    /// <summary>
    /// The colon and the question mark in the difficulty name are there to be dropped: the new meta
    /// says "Very Hard" and the chart's file name uses "very hard".
    /// </summary>
    private const string OldMeta = """
        {"songName":"Rain","authorName":"Ada","charterName":"Bo","difficultyName":"Very: Hard?",
         "difficultyColor":{"r":1,"g":0.5,"b":0,"a":1},"songDescription":"Wet.","formatVersion":1}
        """;

    [Fact]
    public void Songs_are_converted_and_what_cannot_be_is_left_as_it_is()
    {
        using var shipped = Bundles();
        // Digests taken before the run, as the migration moves these folders.
        var (taken, odd) = (shipped.Contents("Songs/Taken"), shipped.Contents("Songs/Odd"));
        var converter = Migrate(shipped);

        var expected = """
            {"Song Name":"Rain","Song Credits":{"Composer":"Ada","Charter":"Bo"},
             "Song Difficulties":{"Very Hard":{"r":1,"g":0.5,"b":0,"a":1}},"Song Description":"Wet."}
            """;
        // ToJsonString drops the layout of the literal above, so the file must be compact JSON
        // with its keys in this same order.
        Assert.Equal(JsonNode.Parse(expected)!.ToJsonString(), File.ReadAllText(shipped["Bundles/Good/Rain/meta.json"]));
        Assert.Equal(["Chart-very hard.json", "meta.json"], shipped.NamesIn("Bundles/Good/Rain"));
        Assert.Equal("chart of Good/Rain", File.ReadAllText(shipped["Bundles/Good/Rain/Chart-very hard.json"]));
        // The bundle moves as a whole, yet every file in it keeps its bytes, including the song
        // that has no chart.
        Assert.Equal(odd, shipped.Contents("Bundles/Odd"));
        // Bundles/Taken already exists, so the bundle of that name stays in Songs and what was
        // there first isn't merged or replaced.
        Assert.Equal(taken, shipped.Contents("Songs/Taken"));
        Assert.Equal(
            ["Taken", "Blank", "Broken", "Clash", "Huge"], converter.LeftAlone.Select(left => Path.GetFileName(left.Name)));
        // 1e39 is beyond the range of a float, whose largest value is about 3.4e38, so the colour
        // can't be carried over and the old text must stay.
        Assert.Equal(OldMeta.Replace("0.5", "1e39"), File.ReadAllText(shipped["Bundles/Odd/Huge/meta.json"]));
    }

    [Theory]
    [InlineData("Songs/Far", "Songs/Far")] // a bundle
    [InlineData("Songs/Good/Far", "Songs/Far/Far")] // a song
    [InlineData("Songs/Good/Far/meta.json", "Songs/Far/Far/meta.json")]
    public void Nothing_is_read_or_written_through_a_link(string link, string target)
    {
        using var shipped = new TemporaryFolder();
        AddSong(shipped, "Good/Rain", OldMeta);
        using var elsewhere = new TemporaryFolder();
        AddSong(elsewhere, "Far/Far", OldMeta);
        // True for the meta.json case alone. Its song folder has to be real, and putting the chart
        // there creates it before the link is made inside.
        if (File.Exists(elsewhere[target]))
        {
            shipped.Put("Songs/Good/Far/Chart.json", "chart of Good/Far");
            File.CreateSymbolicLink(shipped[link], elsewhere[target]);
        }
        else
        {
            Directory.CreateSymbolicLink(shipped[link], elsewhere[target]);
        }

        // Comparing digests from before and after shows that nothing behind the link was changed,
        // added or removed.
        var outside = elsewhere.Contents();
        var converter = Migrate(shipped);
        Assert.Equal(outside, elsewhere.Contents());
        Assert.Contains(converter.LeftAlone, left => Path.GetFileName(left.Name) == "Far");
        // The link must not stop the ordinary song beside it from being converted.
        Assert.Equal(["Chart-very hard.json", "meta.json"], shipped.NamesIn("Bundles/Good/Rain"));
    }

    [Fact]
    public void A_song_whose_chart_cannot_be_renamed_is_left_whole_and_said_to_be()
    {
        using var shipped = new TemporaryFolder();
        // "Chart-", 250 letters and ".json" make 261 characters, more than the 255 that common
        // file systems allow in a name, so the rename fails.
        var meta = OldMeta.Replace("Very: Hard?", new string('x', 250));
        AddSong(shipped, "Pack/Long", meta);
        var song = shipped.Contents("Songs/Pack/Long");
        for (var run = 0; run < 2; run++)
        {
            var converter = Migrate(shipped);
            // Equal digests mean that the meta is in its old form too, not converted beside a
            // chart that kept its old name.
            Assert.Equal(song, shipped.Contents("Bundles/Pack/Long"));
            Assert.Equal("Pack/Long", Assert.Single(converter.LeftAlone).Name.Replace('\\', '/'));
            Assert.Empty(converter.HalfDone);
            // Puts the result back as input for the second run, which must end the same way. The
            // move needs Songs to be gone, and Migrate has removed it as empty.
            Directory.Move(shipped["Bundles"], shipped["Songs"]);
        }
    }

    [Fact]
    public void A_song_that_an_earlier_run_left_half_done_is_said_to_be_so()
    {
        using var shipped = new TemporaryFolder();
        HalfDoneSong(shipped, "Pack/Long");

        // There is no Songs folder here: the song is found in NewBundles, where its meta is
        // already converted.
        var converter = Migrate(shipped);
        Assert.Empty(converter.LeftAlone);
        Assert.Equal("Pack/Long", Assert.Single(converter.HalfDone).Name.Replace('\\', '/'));
    }

    [Fact]
    public void A_run_broken_off_after_any_step_is_finished_by_the_next()
    {
        using var unbroken = Bundles();
        // Counting enumerates the steps, so this also migrates the unbroken folder that the others
        // are compared with.
        var stepCount = new BundleConverter(unbroken.Path).Steps().Count();
        var sawHalfConvertedSong = false;
        for (var steps = 1; steps <= stepCount; steps++)
        {
            using var shipped = Bundles();
            // Take ends the enumeration after this many steps, which leaves the folder as a run
            // stopped there would.
            Assert.Equal(steps, new BundleConverter(shipped.Path).Steps().Take(steps).Count());
            // Half converted means that the chart has its old name while the meta is already new.
            // The file check comes first because the song isn't in NewBundles at every step.
            sawHalfConvertedSong |= File.Exists(shipped["NewBundles/Good/Rain/Chart.json"])
                && File.ReadAllText(shipped["NewBundles/Good/Rain/meta.json"]) != OldMeta;

            Migrate(shipped);
            // A new converter, knowing nothing of the broken run, must reach the same tree from
            // what is on disk.
            Assert.Equal(unbroken.Contents(), shipped.Contents());
        }

        // Guards the test itself: without such a state among the stops, the loop would not have
        // tried the hardest one.
        Assert.True(sawHalfConvertedSong);
    }

    [Fact]
    public void The_tool_lists_what_it_left_and_deletes_only_the_folder_that_it_emptied()
    {
        using var data = new TemporaryFolder();
        // The player's data folder has a Songs folder too, and the tool must keep its hands off
        // it.
        var ownSong = data.Put("Songs/Mine/song.txt", "never migrated");
        using var game = TestGame.InTool("bundle-migration", data.Path);
        var songs = Path.Combine(Application.ShippedFolder, "Songs");
        Assert.True(game.Says(songs));

        using var source = new TemporaryFolder();
        AddSong(source, "Pack/Broken", "{ half");
        HalfDoneSong(source, "Older/Long");
        Directory.CreateDirectory(Application.ShippedFolder);
        Directory.Move(source["Songs"], songs);
        Directory.Move(source["NewBundles"], Path.Combine(Application.ShippedFolder, "NewBundles"));
        game.Click("Convert");
        game.Step();

        // One bundle, Pack, comes from Songs and the other, Older, was waiting in NewBundles.
        Assert.True(game.Says("2 bundles are now in"));
        Assert.True(game.Says("Broken was left as it is"));
        Assert.True(game.Says("Long is half converted"));
        Assert.False(Directory.Exists(songs));
        Assert.True(File.Exists(ownSong));
    }

    [Theory]
    [InlineData(false, "No bundles were moved")]
    [InlineData(true, "The migration stopped")]
    public void With_nothing_to_move_or_nowhere_to_move_it_the_last_screen_says_so(bool isBlocked, string message)
    {
        using var game = TestGame.InTool("bundle-migration");
        // A file at this path means that no folder can be made or opened there, so the run fails.
        if (isBlocked)
            File.WriteAllText(Application.ShippedFolder, "a file where the folder should be");
        game.Tap(Key.Return);
        Assert.True(game.Says(message));
    }

    private static BundleConverter Migrate(TemporaryFolder shipped)
    {
        var converter = new BundleConverter(shipped.Path);
        // Last walks through all the steps, and that is what performs the migration. The clean-up
        // must follow, since Songs is emptied by those steps.
        Assert.Equal("Moving the converted bundles to the final destination...", converter.Steps().Last().Text);
        converter.RemoveOldFolderIfEmpty();
        return converter;
    }

    private static TemporaryFolder Bundles()
    {
        // Good converts fully. Taken collides with an existing bundle. In Odd, Clash already has a
        // file under its chart's new name, Broken isn't JSON, Blank lacks the fields, Huge
        // overflows a float and Chartless has no chart.
        var shipped = new TemporaryFolder();
        foreach (var song in (string[])["Good/Rain", "Good/Snow", "Taken/Hail", "Odd/Clash"])
            AddSong(shipped, song, OldMeta);
        AddSong(shipped, "Odd/Broken", "{ half");
        AddSong(shipped, "Odd/Blank", "{}");
        AddSong(shipped, "Odd/Huge", OldMeta.Replace("0.5", "1e39"));
        shipped.Put("Songs/Odd/Clash/Chart-very hard.json", "another chart");
        shipped.Put("Songs/Odd/Chartless/meta.json", OldMeta);
        shipped.Put("Bundles/Taken/notes.txt", "here first");
        return shipped;
    }

    /// <summary>A song whose meta.json a run converted before it stopped, with a chart that can't take its new name.</summary>
    private static void HalfDoneSong(TemporaryFolder shipped, string song)
    {
        var difficulty = new string('x', 250);
        shipped.Put($"NewBundles/{song}/meta.json", """{"Song Difficulties":{""" + $"\"{difficulty}\"" + """:{"r":1,"g":1,"b":1,"a":1}}}""");
        shipped.Put($"NewBundles/{song}/Chart.json", "chart");
    }

    private static void AddSong(TemporaryFolder shipped, string song, string meta)
    {
        shipped.Put($"Songs/{song}/meta.json", meta);
        // The text names its song, so a chart that ends up in the wrong folder can be told apart.
        shipped.Put($"Songs/{song}/Chart.json", $"chart of {song}");
    }
}
