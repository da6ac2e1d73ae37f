/*
 * Saves and loads stages through the editor and compares the folders left on disk. Editor starts a
 * game on the test's temporary folder, so several games in turn can work on the same files. A
 * stage is a folder under Scenes that holds scene.json and an images folder; the tests write such
 * folders by hand with Put or let SaveStage make them.
 */
using System.Text.Json.Nodes;
using Zuv.Game.Editors;

namespace Zuv.Game.Tests.Editors;

public sealed class StageFileTests : IDisposable
{
    private readonly TemporaryFolder _data = new();

    public void Dispose() => _data.Dispose();

    [Fact]
    public void A_stage_survives_save_load_save_byte_for_byte()
    {
        List<string> first;
        using (var game = Editor())
        {
            // The two names differ only in case, so the second is numbered, while the third object
            // shares the first one's file: three objects, two images.
            game.PlaceImage(_data.Put("a/tree.png", Png.Of(40, 40, 0x00FF00))).Angle = -33.3f;
            game.PlaceImage(_data.Put("b/Tree.png", Png.Of(40, 40, 0xFF0000))).Position = new Vector3(1 / 3f, -7.1f, 0);
            game.PlaceImage(_data["a/tree.png"]).LocalScale = new Vector3(-2.5f, 0.7f, 0);
            // With its source gone, the image can only be saved from what the editor has in
            // memory.
            Directory.Delete(_data["a"], recursive: true);
            game.SaveStage("Park", "Ada");
            first = _data.Contents("Scenes");
            Assert.Equal(["Tree (2).png", "tree.png"], _data.NamesIn("Scenes/Park/images"));
            Assert.Equal(File.ReadAllBytes(_data["b/Tree.png"]), File.ReadAllBytes(_data["Scenes/Park/images/Tree (2).png"]));
        }

        // Each round loads the latest save. Scenes is deleted before saving again, so the author
        // and the image bytes must come from the loaded stage and not from files left behind.
        for (var round = 0; round < 2; round++)
        {
            using var later = Editor();
            later.LoadStage("Park");
            Directory.Delete(_data["Scenes"], recursive: true);
            later.SaveStage("Park");
            Assert.Equal(first, _data.Contents("Scenes"));
        }
    }

    [Fact]
    public void Every_object_of_a_stage_is_loaded_even_one_just_like_another()
    {
        const string tree = """{"position":{"x":0,"y":0},"size":{"x":1,"y":1},"rotation":{"x":0,"y":0,"z":0,"w":1},"layer":3,"fileName":"tree.png"}""";
        _data.Put("Scenes/Park/scene.json", $$"""{"objects":[{{tree}},{{tree}}]}""");
        _data.Put("Scenes/Park/images/tree.png", Png.Of(4, 4));
        using var game = Editor();
        // This picture comes from the very path the stage's own images use. Loading adds to what
        // is already placed, so one plus the two identical entries makes three.
        game.PlaceImage(_data["Scenes/Park/images/tree.png"]);
        game.LoadStage("Park");
        Assert.Equal(3, game.Find<SceneObjectEditor>().objects.Count);

        game.SaveStage("Copy");
        Assert.Equal(3, new StageFolder(_data["Scenes/Copy"]).ReadData()!.objects.Length);
    }

    [Fact]
    public void Saving_writes_the_stage_format_and_replaces_the_old_folder_whole()
    {
        _data.Put("Scenes/Park/images/gone.png", Png.Of(4, 4));
        using var game = Editor();
        game.PlaceImage(_data.Put("tree.png", Png.Of(4, 4)));
        game.SaveStage("Park", "Ada");

        var expected = """
            {
              "sceneName": "Park", "sceneAuthor": "Ada",
              "objects": [{"position":{"x":0,"y":0},"size":{"x":1,"y":1},"rotation":{"x":0,"y":0,"z":0,"w":1},"layer":3,"fileName":"tree.png"}],
              "protagonistPos": {"x":0,"y":0}, "opponentPos": {"x":0,"y":0}, "metronomePos": {"x":0,"y":0}
            }
            """;
        // Parsing and rewriting the expected text drops its line breaks but keeps the member
        // order, so the order in the file is checked too.
        Assert.Equal(JsonNode.Parse(expected)!.ToJsonString(), File.ReadAllText(_data["Scenes/Park/scene.json"]));
        Assert.Equal(["tree.png"], _data.NamesIn("Scenes/Park/images"));
        Assert.Equal(["Park"], _data.NamesIn("Scenes"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_failed_save_leaves_the_old_stage_and_says_so(bool isOutOfRange)
    {
        using var game = Editor();
        game.PlaceImage(_data.Put("tree.png", Png.Of(4, 4)));
        game.SaveStage("Park");
        var before = _data.Contents("Scenes");

        if (isOutOfRange)
        {
            // JSON has no number for infinity, so the scene can't be written.
            game.PlaceImage(_data["tree.png"]).LocalScale = new Vector3(float.PositiveInfinity, 1, 0);
        }
        else
        {
            // The second image of this name needs a longer one than a file can have.
            var longestName = new string('x', 247) + ".png";
            game.PlaceImage(_data.Put("a/" + longestName, Png.Of(5, 5)));
            game.PlaceImage(_data.Put("b/" + longestName, Png.Of(6, 6)));
        }

        game.SaveStage("Park");
        Assert.True(game.Says("Park was not saved"));
        Assert.Equal(before, _data.Contents("Scenes"));
    }

    [Fact]
    public void A_stage_whose_save_died_in_the_middle_of_the_swap_comes_back()
    {
        // Only the folder set aside by a save is there, without a Park folder; it must still be
        // listed and loaded as Park. The members left out of the JSON are optional.
        _data.Put("Scenes/Park.zuv-old/scene.json", """{"objects":[{"fileName":"tree.png"}]}""");
        _data.Put("Scenes/Park.zuv-old/images/tree.png", Png.Of(4, 4));
        using var game = Editor();
        game.Click("Load...");
        game.Click("Park");
        game.Click("Load");
        Assert.Single(game.Find<SceneObjectEditor>().objects);
    }

    /// <summary>
    /// Refused names mark the field and create nothing, not even Scenes. The .zuv-old ending is
    /// refused too, since it belongs to the old folder during a save's swap.
    /// </summary>
    [Fact]
    public void Names_that_are_no_folder_name_are_refused()
    {
        using var game = Editor();
        game.Click("Save...");
        foreach (var name in (string[])["", ".", "..", "../up", @"back\slash", "Park.zuv-old"])
            Assert.True(game.Submit("Stage name", name).IsMarked, name);
        Assert.True(game.Says("A stage's name"));
        Assert.False(Directory.Exists(_data["Scenes"]));

        game.Submit("Stage name", "Empty");
        Assert.Empty(_data.NamesIn("Scenes/Empty/images"));
    }

    /// <summary>
    /// A missing file and a JSON null both count as no stage. The last text is valid JSON, but 1e39
    /// is beyond a float, whose largest value is about 3.4e38.
    /// </summary>
    [Theory]
    [InlineData(null, "There is no stage \"Park\"")]
    [InlineData("null", "There is no stage \"Park\"")]
    [InlineData("{ half", "can't be read")]
    [InlineData("""{"objects":[{"fileName":"tree.png","position":{"x":1e39,"y":0}}]}""", "can't be read")]
    public void A_stage_that_cannot_be_loaded_is_said_on_screen(string? json, string message)
    {
        if (json != null)
            _data.Put("Scenes/Park/scene.json", json);
        using var game = Editor();
        game.LoadStage("Park");
        Assert.True(game.Says(message));
    }

    [Fact]
    public void Loading_skips_images_that_are_missing_damaged_or_outside_the_stage()
    {
        _data.Put("Scenes/Park/scene.json", """
            {"objects":[{"fileName":"../secret.png"},{"fileName":"gone.png"},{"fileName":"bad.png"},null,{"fileName":"tree.png","layer":-4}]}
            """);
        // This file exists just where images/../secret.png leads, so it is skipped for lying
        // outside the images folder and not for being missing.
        _data.Put("Scenes/Park/secret.png", Png.Of(4, 4));
        _data.Put("Scenes/Park/images/bad.png", "not a picture");
        _data.Put("Scenes/Park/images/tree.png", Png.Of(4, 4));
        using var game = Editor();
        game.Click("Load...");
        game.Click("Park");
        game.Click("Load");

        var placed = Assert.Single(game.Find<SceneObjectEditor>().objects.Keys);
        Assert.Equal(("tree.png", -4), (placed.Name, placed.Get<SpriteRenderer>().Order));
        Assert.True(game.Says("../secret.png, gone.png, bad.png"));
        // The name to save under stays empty after an incomplete load. Saving replaces the whole
        // folder, so a save under the old name would drop the skipped files.
        Assert.Equal("", game.Find<SceneEditorManager>().saveNameField.Text);
        Assert.Single(game.Logged, entry => entry.Level == LogLevel.Warning && entry.Message.Contains("../secret.png"));
    }

    private TestGame Editor() => TestGame.InTool("stage-editor", _data.Path);
}
