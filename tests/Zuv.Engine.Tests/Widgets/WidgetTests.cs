/*
 * Drives the widgets with simulated touches, keys and wheel turns on a 640 by 480 screen, and
 * checks values, clicks and pixels. The widgets hang under one canvas, which is 1280 by 960 units
 * there, so two units make a pixel: places and sizes are given in units, pointer positions in
 * pixels. Input takes effect as the engine steps, and buttons made by AddButton note their names
 * in a shared list.
 */
namespace Zuv.Engine.Tests.Widgets;

public sealed class WidgetTests : IDisposable
{
    private readonly TestEngine _engine = new(new TestSetup { Width = 640, Height = 480 });
    /// <summary>
    /// Fields are set in the order they are written, and the active scene is the engine's, so the
    /// engine must stay above this one.
    /// </summary>
    private readonly RectNode _canvas = Scenes.Active.Add(new RectNode("Canvas").With(new Canvas()));
    private readonly List<string> _clicks = [];

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void The_canvas_scales_to_the_screen_and_rectangles_keep_to_their_anchors()
    {
        var panel = _canvas.Add("Panel", Place.Fill(left: 100, top: 0, right: 20, bottom: 40));
        var badge = panel.Add("Badge", Place.At(Anchor.TopRight, -50, -50, 100, 100));
        Assert.Equal(new Vector2(1280, 960), _canvas.Size);
        // The panel ends at x 630 and y 480 in pixels, counted from the bottom left. The badge's
        // centre lies 25 pixels in from that corner, so its 50 by 50 pixels start at 580 and 430.
        Assert.Equal(new Rect(580, 430, 50, 50), badge.ScreenBounds);

        // Counted from the canvas's top right corner, this puts the panel's right edge at 640 -
        // 110 = 530 and its top at 480 - 50 = 430. The badge moves along with that corner.
        panel.OffsetMax = new Vector2(-220, -100);
        Assert.Equal(new Rect(new Vector2(50, 20), new Vector2(530, 430)), panel.ScreenBounds);
        Assert.Equal(new Rect(480, 380, 50, 50), badge.ScreenBounds);
    }

    [Fact]
    public void A_press_on_the_bars_beside_the_picture_reaches_nothing()
    {
        // Centred on the left edge, the button reaches 50 pixels beyond the screen, so the touch
        // at x -20 would hit it if touches out there counted.
        var offstage = _canvas.Add("Offstage", Place.At(Anchor.Left, 0, 0, 200, 200), new Button());
        foreach (var point in new Vector2[] { new(-20, 240), new(660, 240) })
        {
            _engine.Input.Touch((int)point.X, point, TouchPhase.Began);
            _engine.Step();
        }

        Assert.Equal((false, 0), (offstage.IsPressed, Input.Touches.Length));
    }

    [Fact]
    public void A_slider_stays_put_when_its_drag_leaves_the_window()
    {
        var slider = _canvas.Add("Slider", Place.Fill(), new Slider());
        // 480 of 640 pixels is three quarters of the way along, which is the value that must stay.
        _engine.Input.Touch(Touch.MouseId, new Vector2(480, 240), TouchPhase.Began);
        _engine.Step();
        _engine.Input.LoseMouse();
        _engine.Step();

        Assert.Equal((0.75f, false), (slider.Value, slider.IsHovered));
    }

    [Fact]
    public void Only_the_topmost_thing_takes_the_pointer_and_the_world_gets_the_rest()
    {
        AddButton(_canvas, "Under", Place.Sized(400, 400));
        var over = AddButton(_canvas, "Over", Place.Sized(100, 100));
        var group = over.Node.Attach(new CanvasGroup());
        _engine.Click(Screen.Size / 2);
        Assert.Empty(Input.Touches.ToArray());

        // A group that isn't interactable still blocks: this click ends at "Over" without being
        // noted, and "Under" gets nothing. Only when the group stops blocking does the next click
        // pass through.
        group.Interactable = false;
        _engine.Click(Screen.Size / 2);
        group.BlocksPointer = false;
        _engine.Run(0.5);
        _engine.Click(Screen.Size / 2);
        // Pressed on "Under" but let go in the corner, so it is no click. The click that follows
        // hits no widget and is the one touch left to the world.
        _engine.Drag(Screen.Size / 2, Vector2.One);
        _engine.Click(Vector2.One);

        Assert.Equal(["Over", "Under"], _clicks);
        Assert.Single(Input.Touches.ToArray());
    }

    [Fact]
    public void A_list_scrolls_by_drag_fling_and_wheel_without_clicking_and_clips_its_items()
    {
        var list = _canvas.Add("List", Place.Sized(400, 400), new ScrollView(Axis.Vertical));
        list.Content.Attach(new ListLayout());
        var items = Enumerable.Range(0, 30).Select(i => AddButton(list.Content, $"{i}", Place.Sized(400, 100))).ToList();
        _engine.Step();
        // The view is 400 units high and an item 100, so the fourth item is the last in sight and
        // the fifth is clipped. Position 1 is the top of the list.
        Assert.Equal((1, true, false), (list.NormalizedPosition, _engine.CanReach(items[3]), _engine.CanReach(items[4])));

        _engine.Drag(new(320, 200), new(320, 300));
        var released = list.NormalizedPosition;
        // No pointer is down any more, so further movement can only come from the fling.
        _engine.Run(3);
        Assert.True(list.NormalizedPosition < released && released < 1);

        _engine.Input.TurnWheel(new(0, -100));
        _engine.Run(1);
        _engine.Click("29");
        // The drag began on an item, so its name would stand here too if scrolling counted as a
        // click.
        Assert.Equal(["29"], _clicks);
    }

    [Fact]
    public void A_slider_follows_a_drag_beyond_its_end()
    {
        var slider = _canvas.Add("Slider", Place.Sized(400, 40), new Slider());
        var heard = new List<float>();
        slider.OnValueChanged.Add(heard.Add);

        // The slider covers x 220 to 420 in pixels, so pressing at 270 gives 50 / 200 = 0.25. The
        // end at 600 lies far beyond it and is held to 1; with a single frame of dragging no
        // values come between.
        _engine.Drag(new(270, 240), new(600, 0), frames: 1);

        Assert.Equal([0.25f, 1], heard);
    }

    [Fact]
    public void A_text_field_edits_at_its_caret_and_keeps_its_keys_from_the_game()
    {
        var field = _canvas.Add("Field", Place.Sized(400, 40), new TextField { Text = "stag" });
        field.OnEndEdit.Add(_clicks.Add);
        _engine.Click("Field");
        _engine.Type("ex");
        // The text goes from "stag" to "stagex" to "stage"; the caret then jumps to the front,
        // where the tag is put in as plain characters.
        _engine.Press(Key.Backspace);
        _engine.Press(Key.Home);
        _engine.Type("<b>");
        _engine.Press(Key.Return);

        // Return ended the edit, so the game must not see it as pressed as well.
        Assert.False(Input.Keys.WentDown(Key.Return));
        Assert.Equal(["<b>stage"], _clicks);
    }

    /// <summary>
    /// The whole text is selected on focus, so typing replaces it. End moves the caret and drops
    /// the selection, so typing adds to the text instead.
    /// </summary>
    [Theory]
    [InlineData(Key.None, "new")]
    [InlineData(Key.End, "oldnew")]
    public void Typing_replaces_a_selected_text_unless_the_caret_was_moved(Key key, string expected)
    {
        var field = _canvas.Add("Field", Place.Sized(400, 40), new TextField { Text = "old", SelectsOnFocus = true });
        _engine.Click("Field");
        _engine.Press(key);
        _engine.Type("new");

        Assert.Equal(expected, field.Text);
    }

    /// <summary>
    /// A line holds four of the letters. Nine without a space break into 4, 4 and 1; an empty line
    /// counts as a line; a space at a line's end doesn't cause a wrap. Brackets that form no known
    /// tag are drawn and take up room, so "&lt;mmmm&gt;" needs two lines.
    /// </summary>
    [Theory]
    [InlineData("mmm", 1)]
    [InlineData("<color=red>m</color><color=blue>m</color>", 1)]
    [InlineData("<color=#F00>mmm</color> <b></b>", 1)]
    [InlineData("mmm mmm", 2)]
    [InlineData("mmm \n\nm", 3)]
    [InlineData("mmmmmmmmm", 3)]
    [InlineData("<mmmm>", 2)]
    public void A_label_wraps_at_spaces_or_where_it_must_and_hides_only_real_markup(string text, int lines)
    {
        var width = 4.5f * Label.Fonts.Regular.Advance('m') * 20;
        var label = _canvas.Add(
            "Label", Place.Sized(width, 20), new Label { Text = text, FontSize = 20, Overflow = Overflow.Wrap });

        // At font size 20 a line is 24 units high, so the height tells the number of lines.
        Assert.Equal(lines * 24, label.TextSize.Y, 0.01);
        Assert.InRange(label.TextSize.X, 1, width);
    }

    [Fact]
    public void An_image_is_drawn_up_to_its_fill_and_faded_by_its_group()
    {
        var bar = new Image
        {
            Sprite = Resources.Load<Sprite>("Interface/Kit#pill"),
            FillAmount = 0.25f,
            FillOrigin = FillOrigin.Right,
        };
        _canvas.Add("Bar", Place.Fill(), bar).Node.Attach(new CanvasGroup { Alpha = 0.5f });
        _engine.Step();

        // A quarter filled from the right covers x 480 to 640, so 470 shows the black behind and
        // 490 shows the image at half strength.
        Assert.Equal(Color.Black, _engine.ColorAt(new(470, 240)));
        Assert.Equal(0.5, _engine.ColorAt(new(490, 240)).R, 0.01);
    }

    /// <summary>
    /// The click notes the name given here, so a test can tell from the list which buttons were hit
    /// and in what order.
    /// </summary>
    private Button AddButton(RectNode parent, string name, Place place)
    {
        var button = parent.Add(name, place, new Button());
        button.OnClick.Add(() => _clicks.Add(name));
        return button;
    }
}
