/*
 * Builds the character editor: a zoomable world view with the character and its onion layer, and a
 * column of pages on the left for choosing, editing, animations, frame offsets and meta data.
 * Every page starts inactive and goes to the CharacterEditorManager, which also gets the renderers
 * and fields. Buttons are wired last because they call the manager. The key strips only draw hints
 * and bind nothing, so a changed key must be changed in them too.
 */
using Kestrune;
using Zuv.Game.Editors;
using static Zuv.Game.Templates.FormKit;

namespace Zuv.Game.Templates;

internal static class CharacterEditorTemplate
{
    private const float PanelWidth = 400;

    public static Node Build()
    {
        var scene = new Node("Character Editor");
        scene.Backdrop(brightness: 0.55f);
        // Looking 2.9 units left of the origin puts the character right of the middle, clear of
        // the page column.
        scene.Workbench(new Vector2(-2.9f, 3.3f), size: 5);
        // Order -1 keeps the ghost above the grid, which is at int.MinValue.
        var onion = scene.Add("Onion", new SpriteRenderer { Color = Color.White.WithAlpha(0.55f), Order = -1 });
        var animator = scene.Add("Character", new SpriteRenderer()).Node.Attach(new SpriteAnimator { playAutomatically = false });

        var canvas = scene.Add(Kit.Canvas("Canvas", DrawOrders.Scene));
        var bar = canvas.TitleBar("Character Editor", out var back);

        var choice = Page(canvas, "Characters", ("Esc", "Leave for the game"));
        // The panel spans 16 to 416 from the left, so an inset of 432 leaves a gap of 16. The
        // title bar's Subject uses the same place and lines up with this text.
        var beside = Place.Fill(PanelWidth + 32, 0, 16, 0);
        ((RectNode)choice.Parent!).Heading("Choose a character.", beside, Theme.ButtonSize, Theme.Muted);

        var menu = Page(canvas, "Edit", ("Wheel", "Zoom"), ("Drag", "Move the view"), ("Esc", "Back"));
        var openAnimations = menu.Button("Animations", Row(136, 76), Theme.Go, "icon_play");
        menu.Plain("Try them with the lane keys, and line up their frames.", Row(206, 50, 44));
        var openMeta = menu.Button("Meta", Row(306, 76), icon: "icon_edit");
        menu.Plain("The name, the scale and the colour of the health bar.", Row(376, 50, 44));

        // Joined with spaces because KeyStrip splits on them and draws one cap for each key.
        var otherLaneKeys = string.Join(' ', Player.secondaryKeyCodes);
        var animations =
            Page(canvas, "Animations", ("Arrows", "Sing"), (otherLaneKeys, "Sing"), ("Wheel", "Zoom"), ("Esc", "Back"));

        var frames = Page(
            canvas,
            "Offsets",
            ("Arrows", "Move by 0.01"),
            ("Ctrl Arrows", "Move by 0.1"),
            ("A D", "Frame"),
            ("Alt", "Copy previous offset"),
            ("Tab", "Onion layer"),
            ("S", "Save"),
            ("Esc", "Save and back"));
        var info = frames.Well(Row(166, 144)).Text("", Place.Fill(24, 0, 12, 0), 28, alignment: Anchor.Left);
        var previous = frames.IconButton("Previous Frame", "icon_left", Place.At(Anchor.Top, -110, -290, 68, 68));
        frames.Heading("Frame", Place.At(Anchor.Top, 0, -288, 120, 40), Theme.ButtonSize);
        var next = frames.IconButton("Next Frame", "icon_right", Place.At(Anchor.Top, 110, -290, 68, 68));
        frames.Plain(
            "The bright lines cross where the character stands. The onion layer shows the frame before this one.",
            Row(390, 80, 40));

        var meta = Page(canvas, "Meta", ("Enter", "Finish a field"), ("S", "Save"), ("Esc", "Save and back"));
        var (nameField, scaleField) = (meta.CaptionedEntry("Name", 130), meta.CaptionedEntry("Scale", 210));
        var colorField = meta.CaptionedEntry("Health colour", 290);
        // The swatch lies inside the colour field, from 10 to 186 off its right edge, and the
        // colour picker below is given it to show the chosen colour.
        var swatch = colorField.Rect.Picture("pill", Place.At(Anchor.Right, -98, 0, 176, 24));

        // Screens are passed as Parent because Page returns only the inner panel. The notice's
        // offset of 400 / 2 + 8 = 208 centres it in the room right of the panel, which ends at
        // 416.
        var editor = scene.Attach(new CharacterEditorManager
        {
            characterAnimator = animator,
            onionSprite = onion,
            selectCharScreen = choice.Parent!,
            selectCharListRect = choice.Listing("Characters", Place.Fill(22, 86, 22, 28)),
            preEditScreen = menu.Parent!,
            selectAnimScreen = animations.Parent!,
            editAnimListRect = animations.Listing("Animations", Place.Fill(22, 86, 22, 28)),
            editAnimScreen = frames.Parent!,
            editingAnimInfoText = info,
            metaEditorScreen = meta.Parent!,
            charNameField = nameField,
            charScaleField = scaleField,
            healthColorField = colorField,
            HealthColorPicker = meta.ColorPicker(Place.Fill(28, 324, 28, 36), swatch),
            editorSelectionPrefab = FormKit.Selection,
            Subject = bar.Heading("", beside, Theme.ButtonSize, Theme.Crystal),
            Notice = canvas.Notice(PanelWidth / 2 + 8),
        });
        back.OnClick.Add(editor.GoBack);
        openAnimations.OnClick.Add(editor.OpenAnimations);
        openMeta.OnClick.Add(editor.OpenMeta);
        previous.OnClick.Add(() => editor.ChangeFrame(-1));
        next.OnClick.Add(() => editor.ChangeFrame(1));
        return scene;
    }

    /// <returns>The page's panel, whose parent is the whole screen with its keys.</returns>
    private static RectNode Page(RectNode canvas, string title, params ReadOnlySpan<(string, string)> keys)
    {
        var screen = canvas.Add(new RectNode(title) { Active = false });
        screen.KeyStrip(keys);
        // The panel stretches with the screen and stays 14 clear of both bars. Its height is the
        // screen's less 44 + 76 + 28 = 148, and a lift of (44 - 76) / 2 = -16 moves it down
        // because the title bar is the taller.
        var lift = (ToolKit.StripHeight - ToolKit.BarHeight) / 2;
        var size = new Vector2(PanelWidth, -ToolKit.StripHeight - ToolKit.BarHeight - 28);
        var panel = screen.Panel(new Place(Anchor.BottomLeft, Anchor.TopLeft, Anchor.Left, new Vector2(16, lift), size));
        panel.Heading(title, Row(50, 50), 34);
        return panel;
    }
}
