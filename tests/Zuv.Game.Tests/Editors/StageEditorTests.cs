/*
 * Drives the stage editor with clicks, drags, keys and typed text, then checks the nodes, the
 * selection and the messages that result. xUnit builds a new instance for each test, so the game
 * and the temporary folder are not shared between tests. Place puts a 200 by 100 picture on the
 * stage with its lower left corner at the origin, and At turns world coordinates into the screen
 * point to click.
 */
using Zuv.Game.Editors;

namespace Zuv.Game.Tests.Editors;

public sealed class StageEditorTests : IDisposable
{
    private readonly TemporaryFolder _files = new();
    private readonly TestGame _game = TestGame.InTool("stage-editor");

    /// <summary>
    /// Looked up on each use, so At follows the camera; a point kept over a zoom or drag lies on
    /// other ground.
    /// </summary>
    private Camera View => _game.Find<ViewControl>().Node.Get<Camera>();

    private IEnumerable<Node> Selection => _game.Find<GizmoController>().selectedElements.Select(gizmo => gizmo.Node);

    public void Dispose()
    {
        _game.Dispose();
        _files.Dispose();
    }

    [Fact]
    public void The_dialog_opens_where_the_last_image_was_and_keeps_tab_from_the_switch()
    {
        // A file that fails to load still counts as the last image: the dialog below is expected
        // to open in its folder.
        _game.PlaceImage(_files.Put("bad.png", "not a picture"));
        Assert.True(_game.Says("Could not place bad.png"));

        _game.Click("Place Image");
        Assert.Equal(new FileRequest("Load Image", "Select", _files.Path, "Images", ".png"), _game.Platform.FileDialog);
        _game.Tap(Key.Tab);
        Assert.True(_game.Shows("Item selection ENABLED. Toggle with TAB."));

        _game.Platform.CloseFileDialog(new FileAnswer(null));
        _game.Step();
        _game.Tap(Key.Tab);
        Assert.True(_game.Shows("Item selection DISABLED. Toggle with TAB."));
        Assert.Empty(_game.Find<SceneObjectEditor>().objects);
    }

    [Fact]
    public void Without_a_dialog_a_path_is_typed()
    {
        _game.Click("Place Image");
        _game.Platform.CloseFileDialog(new FileAnswer(null, WasShown: false));
        _game.Run(0.05);
        Assert.True(_game.Submit("Path of a PNG file", _files["missing.png"]).IsMarked);

        _game.Click("Pictures");
        // The path is typed in double quotes, and the stored Path must come out without them.
        _game.Type($"\"{_files.Put("tree.png", Png.Of(4, 4))}\"");
        _game.Tap(Key.Return);
        Assert.Equal(_files["tree.png"], Assert.Single(_game.Find<SceneObjectEditor>().objects.Values).Path);
    }

    /// <summary>
    /// Starts from a picture covering x 0 to 2 and y 0 to 1, whose position is its lower left
    /// corner. In the last row the middle (1, 0.5) stays put: turned by 90 degrees, the corner's
    /// offset (-1, -0.5) becomes (0.5, -1), which puts the position at (1.5, -0.5).
    /// </summary>
    [Theory]
    [InlineData(1, 0.5f, 2, 1.5f, 1, 1, 1, 1, 0)] // The body moves it.
    [InlineData(2, 1, 4, 2, 0, 0, 2, 2, 0)] // A corner keeps its proportions and the opposite corner.
    [InlineData(0, 0.5f, 1, 3, 1, 0, 0.5f, 1, 0)] // A side stretches it.
    [InlineData(1, 1.65f, -2, 0.5f, 1.5f, -0.5f, 1, 1, 90)] // The knob turns it about its middle.
    public void Dragging_a_selected_picture(
        float fromX, float fromY, float toX, float toY, float x, float y, float scaleX, float scaleY, float angle)
    {
        var placed = Place("wide.png");
        _game.Click(At(1, 0.5f));
        _game.Drag(At(fromX, fromY), At(toX, toY));

        float[] pose = [placed.Position.X, placed.Position.Y, placed.LocalScale.X, placed.LocalScale.Y, placed.Angle];
        Assert.Equal([x, y, scaleX, scaleY, angle], pose, (a, b) => Math.Abs(a - b) < 0.001f);
    }

    [Fact]
    public void A_click_takes_the_topmost_ink_unless_selection_is_off()
    {
        // The margin leaves 30 clear pixels, or 0.3 units, around the upper picture. The point
        // (0.15, 0.25) lies in that border, so the click goes through to the picture below.
        var (below, above) = (Place("below.png"), Place("above.png", margin: 30));
        _game.Click(At(0.15f, 0.25f));
        Assert.Equal([below], Selection);
        _game.Click(At(1, 0.5f));
        Assert.Equal([above], Selection);

        _game.Tap(Key.Tab);
        _game.Click(At(-3, 3));
        Assert.Equal([above], Selection);
        _game.Tap(Key.Tab);
        _game.Click(At(-3, 3));
        Assert.Empty(Selection);
    }

    [Fact]
    public void The_view_zooms_about_the_pointer_and_follows_a_drag_on_the_ground()
    {
        var (pointer, size) = (At(3, 3), View.Size);
        _game.Input.MoveMouse(pointer);
        _game.Input.TurnWheel(new Vector2(0, 3));
        _game.Step();
        _game.Drag(pointer, pointer - new Vector2(100, 50));

        Assert.True(View.Size < size);
        // At is asked again under the new view: world point (3, 3) must lie under the pointer's
        // final place, which needs both a zoom about the pointer and a drag that moves the ground
        // pixel for pixel.
        Assert.True(Vector2.Distance(pointer - new Vector2(100, 50), At(3, 3)) < 0.01f);
    }

    [Fact]
    public void The_fields_set_the_selected_object_and_the_buttons_reset_it()
    {
        var placed = Place("tree.png");
        _game.Click(At(1, 0.5f));
        Open("Properties");
        foreach (var (field, text) in new[] { ("Position X", "-1.23456"), ("Rotation Z", "-45"), ("Scale Y", "2"), ("Layer", "7") })
            _game.Submit(field, text);
        // Refused text is marked and must not reach the object: y stays 0 and the layer stays 7.
        Assert.True(_game.Submit("Position Y", "up").IsMarked);
        Assert.True(_game.Submit("Layer", "1.5").IsMarked);
        // Return in an untouched field must not write a rounded text back; the position keeps its
        // full -1.23456.
        _game.Click("Position X");
        _game.Tap(Key.Return);

        Assert.Equal((new Vector3(-1.23456f, 0, 0), new Vector3(1, 2, 0)), (placed.Position, placed.LocalScale));
        Assert.Equal(7, placed.Get<SpriteRenderer>().Order);
        Assert.Equal(-45, placed.Angle, 0.001f);
        // The node keeps -45, while the same turn is shown as 360 - 45.
        Assert.True(_game.Shows("315"));

        foreach (var property in (string[])["Position", "Rotation", "Scale"])
            _game.Click($"Reset {property}");
        Assert.Equal(Matrix3x2.Identity, placed.WorldMatrix);
    }

    [Fact]
    public void Two_selected_objects_move_together_and_have_no_properties()
    {
        var (left, right) = (Place("left.png"), Place("right.png"));
        right.Position = new Vector3(3, 0, 0);
        Open("Properties");
        _game.Click(At(1, 0.5f));
        _game.Holding(Key.LeftShift, () => _game.Click(At(4, 0.5f)));
        _game.Drag(At(1, 0.5f), At(1, 2.5f));

        Assert.All([left, right], placed => Assert.Equal(2, placed.Position.Y, 0.001f));
        Assert.All(
            _game.FindAll<TextField>().Where(field => field.IsRunning),
            field => Assert.Equal(("0", false), (field.Text, field.Interactable)));
    }

    [Fact]
    public void Deleting_from_either_page_takes_the_object_its_row_and_its_selection()
    {
        Place("first.png");
        Place("second.png");
        Open("Objects");
        // With two rows listed the Edit label is not unique, so the first row's own rectangle is
        // clicked.
        _game.Click(_game.FindAll<ObjectRow>().First().Edit.Rect);
        Open("Properties");
        _game.Click("Delete");
        Open("Objects");
        Assert.Equal((false, true), (_game.Shows("first.png"), _game.Shows("second.png")));

        _game.Click("Edit");
        _game.Click("Delete");
        Assert.Empty(Selection);
        Assert.Empty(_game.Find<SceneObjectEditor>().objects);
        Assert.Empty(_game.FindAll<ObjectRow>());
    }

    /// <summary>Two units wide and one high.</summary>
    private Node Place(string name, int margin = 0) => _game.PlaceImage(_files.Put(name, Png.Of(200, 100, margin: margin)));

    private Vector2 At(float x, float y) => Vector2.Transform(new Vector2(x, y), View.WorldToScreen);

    private void Open(string page)
    {
        _game.Click(page);
        _game.Run(0.6);
    }
}
