/*
 * Drives the character editor with clicks and keys on a temporary character called Pip, then
 * checks the screen, the editor's state and the char-meta.json it writes. The test class is built
 * anew for each test case, so each has its own folder, which Dispose gives up. Opened goes from
 * the list to one of Pip's pages, and Editing goes on to a single animation. Opening Pip already
 * writes a fresh meta if there is none to read, so tests can read Saved without saving first.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Zuv.Game.Editors;

namespace Zuv.Game.Tests.Editors;

public sealed class CharacterEditorTests : IDisposable
{
    private const string MetaFile = "Characters/Pip/char-meta.json";

    private readonly TemporaryFolder _data = new();

    // A frame's width tells which one it is.
    public CharacterEditorTests()
    {
        // Written out of order, and "frame10" sorts before "frame2" as text, so a test can tell
        // numeric order from both.
        foreach (var number in (int[])[10, 2, 1])
            _data.Put($"Characters/Pip/Idle/frame{number}.png", Png.Of(number, 8));
        _data.Put("Characters/Pip/Sing Up/0.png", Png.Of(50, 8));
    }

    /// <summary>
    /// Reads the file anew at each use, so it shows what is on disk at that moment, not what the
    /// editor holds.
    /// </summary>
    private CharacterMeta Saved => new CharacterFolder(_data["Characters/Pip"]).ReadMeta()!;

    public void Dispose() => _data.Dispose();

    [Fact]
    public void With_no_characters_it_makes_their_folder_and_names_it()
    {
        using var game = TestGame.InTool("character-editor", _data["elsewhere"]);
        var folder = Path.Combine(_data["elsewhere"], "Characters");
        Assert.True(Directory.Exists(folder));
        Assert.True(game.Says(folder));
    }

    [Theory]
    [InlineData(null, "<color=blue>Meta Missing</color>")]
    [InlineData("", "<color=red>Meta Error</color>")]
    [InlineData("null", "<color=red>Meta Error</color>")]
    public void A_character_with_no_meta_gets_a_fresh_one_whoever_was_opened_before(string? meta, string listedAs)
    {
        // Name, scale and offset all differ from the defaults, so anything carried over from this
        // character to Pip would show in Pip's file.
        _data.Put(
            "Characters/Other/char-meta.json",
            """{"Character":{"characterName":"Ada","scale":3},"Offsets":{"Idle":[{"x":5,"y":5}]}}""");
        if (meta != null)
            _data.Put(MetaFile, meta);
        using var game = TestGame.InTool("character-editor", _data.Path);
        Assert.True(game.Shows($"Pip\n({listedAs})"));

        // Other is opened and left first, to give the editor something to carry over.
        game.Click("Other\n(Ada)");
        game.Tap(Key.Escape);
        game.Click("Pip");

        // The offsets come from the frames on disk: three zeros for the three Idle pictures and
        // one for Sing Up.
        var expected = """
            {
              "Character": {
                "characterName": "", "idleOnly": false, "doesFloat": false, "floatToOffset": 0, "floatSpeed": 0, "scale": 1,
                "skinOffset": {"x":0,"y":0}, "skinScale": 1, "cameraOffset": {"x":2,"y":6,"z":-10}, "portraitSize": {"x":0,"y":0},
                "healthColor": {"r":1,"g":0,"b":0,"a":1}, "name": "", "hideFlags": 0
              },
              "Offsets": { "Idle": [{"x":0,"y":0},{"x":0,"y":0},{"x":0,"y":0}], "Sing Up": [{"x":0,"y":0}] },
              "name": "", "hideFlags": 0
            }
            """;
        var written = File.ReadAllText(_data[MetaFile]);
        // DeepEquals ignores layout and the order of keys. The written text is passed along as the
        // message of a failure.
        Assert.True(JsonNode.DeepEquals(JsonNode.Parse(expected), JsonNode.Parse(written)), written);
    }

    [Theory]
    [InlineData("{ half a file")]
    [InlineData("""{"Character":{"characterName":"Pip","scale":1e39}}""")]
    [InlineData("""{"Offsets":{"Idle":[{"x":0,"y":-1e39}]}}""")]
    public void A_meta_that_cannot_be_read_is_never_overwritten_and_never_holds_the_editor(string meta)
    {
        // The cases are a file cut short, and a scale and an offset that are beyond the range of a
        // float.
        _data.Put(MetaFile, meta);
        using var game = TestGame.InTool("character-editor", _data.Path);
        game.Click("Pip\n(<color=red>Meta Error</color>)");
        game.Click("Meta");
        game.Tap(Key.Escape);
        // Escape must lead back to the menu even though there is nothing it could save.
        Assert.Equal(CharacterEditorManager.CurrentState.PreEditMenu, game.Find<CharacterEditorManager>().state);

        game.Click("Animations");
        game.Click("Idle");
        // Moves a frame, asks for a save with S and leaves, which would save too. Neither may
        // touch the file.
        game.PressEach(Key.Right, Key.S, Key.Escape);

        Assert.True(game.Says("Not saved"));
        Assert.Equal(meta, File.ReadAllText(_data[MetaFile]));
    }

    [Fact]
    public void A_save_that_fails_says_so_and_leaves_the_old_meta()
    {
        using var game = Editing("Idle");
        // Read after opening, because opening Pip is what wrote this file.
        var before = File.ReadAllText(_data[MetaFile]);

        // The character's folder is taken away while it is open, and a file is put in its place.
        Directory.Move(_data["Characters/Pip"], _data["Pip"]);
        // With a file under the folder's name, the save can neither write into the folder nor make
        // it again.
        File.WriteAllText(_data["Characters/Pip"], "in the way");
        game.PressEach(Key.Right, Key.S);

        Assert.True(game.Says("Not saved"));
        Assert.Equal(before, File.ReadAllText(_data["Pip/char-meta.json"]));
    }

    [Fact]
    public void Keys_move_frames_and_leaving_saves_them_beside_offsets_that_have_no_frames()
    {
        // Idle has one offset for three frames, and Away has an offset but no pictures.
        _data.Put(MetaFile, """{"Offsets":{"Idle":[{"x":0,"y":1}],"Away":[{"x":7,"y":7}]}}""");
        using var game = Editing("Idle");
        game.PressEach(Key.Right, Key.Right, Key.Right);
        // Each Right adds 0.01, so three make 0.03, while the stored 1 for y is kept.
        Assert.True(game.Shows("Frame: 0\nOffset: 0.03,1\nOnion Layer: Disabled"));

        // D goes to the second frame, Alt gives it the offset of the frame before, and D goes on
        // to the third, which is still at zero.
        game.PressEach(Key.D, Key.LeftAlt, Key.D);
        game.Input.KeyDown(Key.LeftControl);
        game.Input.KeyUp(Key.LeftControl); // A chord so quick that it is over within the frame.
        game.Tap(Key.Down);
        // With Control, Down moves by 0.1 instead of 0.01.
        Assert.Equal(new Vector3(0, -0.1f, 0), game.Find<CharacterEditorManager>().animationSprite.Node.Position);

        // No S was pressed: leaving the animation is what saves.
        game.Tap(Key.Escape);
        Assert.Equal([new(0.03f, 1), new(0.03f, 1), new(0, -0.1f)], Saved.Offsets["Idle"]);
        Assert.Equal([new(7, 7)], Saved.Offsets["Away"]);
    }

    [Fact]
    public void Frames_go_round_in_the_order_of_their_numbers_with_the_one_before_as_the_onion_layer()
    {
        using var game = Editing("Idle");
        var editor = game.Find<CharacterEditorManager>();
        (Key Key, float Frame, float? Onion)[] steps =
            [(Key.Tab, 1, null), (Key.D, 2, 1), (Key.D, 10, 2), (Key.D, 1, null), (Key.A, 10, 2), (Key.Tab, 10, null)];
        foreach (var (key, frame, onion) in steps)
        {
            game.Tap(key);
            Assert.Equal(frame, editor.animationSprite.Sprite!.Size.X);
            // A hidden layer counts as null whatever sprite it still holds.
            Assert.Equal(onion, editor.onionSprite.Enabled ? editor.onionSprite.Sprite?.Size.X : null);
        }
    }

    [Fact]
    public void Damaged_and_empty_animations_are_said_on_screen()
    {
        _data.Put("Characters/Pip/Idle/frame2.png", "not a picture");
        Directory.CreateDirectory(_data["Characters/Pip/Empty"]);
        using var game = Opened("Animations");
        Assert.True(game.Says("won't decode"));
        // The damaged frame keeps its place among the offsets, so those of the frames after it
        // don't shift.
        Assert.Equal(3, Saved.Offsets["Idle"].Count);

        game.Click("Empty");
        Assert.True(game.Says("no .png frames"));
    }

    [Theory]
    [InlineData(Key.Up)]
    [InlineData(Key.W)]
    public void A_lane_key_sings_until_the_beat_after_its_hold(Key key)
    {
        using var game = Opened("Animations");
        var animator = game.Find<CharacterEditorManager>().characterAnimator;
        game.Run(0.5);
        game.Press(key);
        // At 0.65 seconds after the key the pose still holds, and 0.15 later the beat has brought
        // Idle back.
        game.Run(0.65);
        Assert.Equal("Sing Up", animator.CurrentAnimation!.Name);
        game.Run(0.15);
        Assert.Equal("Idle", animator.CurrentAnimation!.Name);

        // The first Escape leaves the animations and the second the character, whose sprite must
        // then be gone.
        game.PressEach(Key.Escape, Key.Escape);
        Assert.Null(animator.spriteRenderer.Sprite);
    }

    [Theory]
    [InlineData(".", "1.5")]
    [InlineData(",", "1,5")]
    [InlineData(",", "1.5")]
    public void The_meta_fields_store_what_is_typed_and_mark_what_makes_no_sense(string decimalSeparator, string scale)
    {
        var original = CultureInfo.CurrentCulture;
        // A copy of the invariant culture with another decimal separator. The last case types a
        // point where the culture has a comma, and it must still be read as 1.5.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = decimalSeparator } };
        try
        {
            using var game = Opened("Meta");
            Assert.False(game.Submit("Scale", scale).IsMarked);
            // A stray # inside the colour is tolerated, and the value is read as 00ff00.
            Assert.False(game.Submit("Health colour", "#00ff#00").IsMarked);
            // A marked value isn't stored: the file must still have the 1.5 and the green entered
            // before.
            Assert.True(game.Submit("Scale", "NaN").IsMarked);
            Assert.True(game.Submit("Health colour", "greenish").IsMarked);
            // Filled in but not submitted, so the name has to be kept by going back.
            game.Fill("Name", "Pip the Second");
            game.Click("Back");
        }
        finally
        {
            // Put back even when an assertion fails, so that the changed separator can't reach
            // other code on this thread.
            CultureInfo.CurrentCulture = original;
        }

        var saved = Saved.Character;
        Assert.Equal(("Pip the Second", 1.5f, new Color(0, 1, 0)), (saved.characterName, saved.scale, saved.healthColor));
    }

    [Fact]
    public void The_picker_takes_up_a_typed_colour_and_writes_a_picked_one_in_the_field()
    {
        using var game = Opened("Meta");
        var field = game.Submit("Health colour", "004040");
        var square = game.Reachable("Shade").Single().Rect.ScreenBounds;
        // The drag ends 50 beyond the corner and must be held at the corner, which is the full,
        // brightest shade. The hue comes from the typed dark cyan 004040, so the result is 00FFFF.
        game.Drag(square.Center, square.Max + new Vector2(50));
        game.Tap(Key.S);

        Assert.Equal("00FFFF", field.Text);
        Assert.Equal(new Color(0, 1, 1), Saved.Character.healthColor);
    }

    private TestGame Opened(string page)
    {
        var game = TestGame.InTool("character-editor", _data.Path);
        game.Click("Pip");
        game.Click(page);
        return game;
    }

    private TestGame Editing(string animation)
    {
        var game = Opened("Animations");
        game.Click(animation);
        return game;
    }
}
