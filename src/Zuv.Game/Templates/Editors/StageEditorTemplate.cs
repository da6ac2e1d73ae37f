/*
 * Builds the stage editor: a world view with the stage and its gizmos, a drawer at the right with
 * an object list and a properties page, a title bar, and dialogs for images, saving and loading.
 * One GizmoController is shared by the view, the drawer and the SceneObjectEditor, and one
 * FilePicker and one Notice serve both the manager and the object editor. These are therefore
 * built before their users, and the title bar's buttons are wired once the manager and object
 * editor exist.
 */
using Zuv.Game.Editors;
using static Zuv.Game.Templates.FormKit;

namespace Zuv.Game.Templates;

internal static class StageEditorTemplate
{
    public static Node Build()
    {
        var scene = new Node("Stage Editor");
        scene.Backdrop(brightness: 0.2f);
        // Looking right of the origin shows the origin left of the middle, away from the drawer.
        var camera = scene.Workbench(new Vector2(1.5f, 1), size: 6.5f);
        var stage = scene.Add(new Node("Stage"));
        var gizmos = stage.Attach(new GizmoController(camera));
        // Workbench has already attached the ViewControl that is fetched here. It asks on demand
        // whether a gizmo is being dragged, so that one drag does not also move the view.
        camera.Node.Get<ViewControl>().IsPressTaken = () => gizmos.IsDragging;
        scene.Add(LoadingTransitionTemplate.Build());

        var canvas = scene.Add(Kit.Canvas("Canvas", DrawOrders.Scene));
        var hint =
            canvas.Heading("Place an image, or load a stage.", Place.Centered(0, 60, 540, 50), Theme.ButtonSize, Theme.Muted);
        var properties = Drawer(canvas.Add("Body", ToolKit.Body), gizmos);
        var status = canvas
            .KeyStrip(("Click", "Select"), ("Shift", "Select more, snap turns"), ("Drag", "Move, resize, turn"), ("Wheel", "Zoom"))
            .Plain("", Place.At(Anchor.Right, -228, 0, 420, 30), Theme.Crystal, Anchor.Right);

        var bar = canvas.TitleBar("Stage Editor", out var exit);
        // Measured from the right edge, the three buttons span 360 to 580, 188 to 348 and 16 to
        // 176, which leaves gaps of 12. A change of width means moving its neighbours.
        var place = bar.Button("Place Image", Place.At(Anchor.Right, -470, 0, 220, 56), Theme.Go, "icon_plus", 24);
        var load = bar.Button("Load...", Place.At(Anchor.Right, -268, 0, 160, 56), icon: "icon_folder", size: 24);
        var save = bar.Button("Save...", Place.At(Anchor.Right, -96, 0, 160, 56), icon: "icon_check", size: 24);

        // Added after the drawer and both bars so that the dialogs' sheets cover them; the notice
        // comes later still, to show above an open dialog.
        var dialogs = canvas.Add("Dialogs");
        var notice = canvas.Notice();
        var picker = Picker(dialogs, notice);
        var manager = Manager(dialogs, picker, notice);
        // The row builder is passed as a method, so each row built from the template gets nodes of
        // its own.
        var objects = new SceneObjectEditor(stage, gizmos, picker, notice)
        {
            selectionStatusText = status,
            objectButtonPrefab = new Template(ObjectRow),
            objectsListRect = properties.objectsList,
            EmptyHint = hint.Node,
        };
        exit.OnClick.Add(manager.ExitToMenu);
        place.OnClick.Add(objects.PlaceImage);
        load.OnClick.Add(manager.OpenLoadDialog);
        save.OnClick.Add(manager.SaveDialog.Open);
        return scene.With(manager, objects, properties, new ScenePropertiesEditor());
    }

    private static FilePicker Picker(RectNode dialogs, Notice notice)
    {
        var panel = dialogs.DialogPanel(760, 330);
        var path = panel.CaptionedEntry("Path of a PNG file", 136);
        var links = panel.Add("Quick Links", Place.At(Anchor.Top, 0, -196, 0, 48))
            .With(new ListLayout { Axis = Axis.Horizontal, Spacing = 8 });
        // AsDialog needs the finished path field, and adds the buttons and keys around it. The
        // picker sits on the dialogs node, outside the sheet, which starts inactive.
        return dialogs.Attach(new FilePicker(panel.AsDialog("Load Image", "Select", path), path, links, notice));
    }

    /// <summary>
    /// Fills both panels first and turns them into dialogs in the initializer, as AsDialog takes
    /// the fields that belong to each.
    /// </summary>
    private static SceneEditorManager Manager(RectNode dialogs, FilePicker picker, Notice notice)
    {
        var saving = dialogs.DialogPanel(540, 364);
        var (name, author) = (saving.CaptionedEntry("Stage name", 136), saving.CaptionedEntry("Author", 218));
        // From the top, the list spans 86 to 306, the caption 316 to 340 and the field 342 to 386.
        // The dialog's buttons begin at 500 - 92 = 408, so a taller list needs a taller panel.
        var loading = dialogs.DialogPanel(540, 500);
        var stageToLoad = loading.CaptionedEntry("Stage to load", 364);
        return new SceneEditorManager(picker, notice)
        {
            saveNameField = name,
            saveAuthorField = author,
            SaveDialog = saving.AsDialog("Save Stage", "Save", name, author),
            loadNameField = stageToLoad,
            StageList = loading.Listing("Stages", Row(196, 220)),
            LoadDialog = loading.AsDialog("Load Stage", "Load", stageToLoad),
        };
    }

    private static ObjectProperties Drawer(RectNode body, GizmoController gizmos)
    {
        // The centre lies 180 beyond the right edge and the width is 360, so the drawer starts
        // just outside the body. If the width changes, the offset must stay half of it.
        var drawer =
            body.Add("Drawer", new Place(Anchor.BottomRight, Anchor.TopRight, Anchor.Center, new(180, 0), new(360, -28)));
        var showObjects = Tab(drawer, "Objects", "icon_star", depth: 34);
        var showProperties = Tab(drawer, "Properties", "icon_options", depth: 122);
        var panel = drawer.Panel(Place.Fill(0, 0, 10, 0));
        var close = panel.IconButton("Close", "icon_right", Place.At(Anchor.TopRight, -46, -48, 44, 44));

        var list = panel.Add("Objects Page");
        list.Heading("Objects", Row(48, 50, 30), 32, alignment: Anchor.Left);
        var objectList = list.Listing("Object List", Place.Fill(20, 82, 20, 26));
        objectList.EmptyText = "Nothing is on the stage yet.";

        // Starts inactive because both pages fill the same panel, and the object list is the one
        // to show first.
        var page = panel.Add(new RectNode("Properties Page") { Active = false });
        page.Heading("Properties", Row(48, 50, 30), 32, alignment: Anchor.Left);
        var subject = page.Plain("", Row(92, 26, 30), Theme.Crystal, Anchor.Left);
        subject.Overflow = Overflow.Shrink;
        // Lines are 84 apart, and each caption is centred 36 above its fields.
        var (position, rotation, scale) = (Line(page, "Position", 164), Line(page, "Rotation", 248), Line(page, "Scale", 332));

        var properties = new ObjectProperties(gizmos)
        {
            objPropertiesRect = drawer,
            objectsWindowObject = list,
            objectPropertiesObject = page,
            objectsList = objectList,
            Subject = subject,
            posXField = Number(position, "Position", "X", column: 0),
            posYField = Number(position, "Position", "Y", column: 1),
            posResetButton = Reset(position, "Position"),
            rotZField = Number(rotation, "Rotation", "Z", column: 0),
            rotResetButton = Reset(rotation, "Rotation"),
            scaleXField = Number(scale, "Scale", "X", column: 0),
            scaleYField = Number(scale, "Scale", "Y", column: 1),
            scaleResetButton = Reset(scale, "Scale"),
            layerField = Line(page, "Layer", 416).Entry("Layer", Place.At(Anchor.Left, 58, 0, 116, 44)),
            deleteButton = page.Button("Delete", Place.Across(0, 62, 58, 28), Theme.Danger, "icon_trash", 24),
        };
        showObjects.OnClick.Add(properties.ToggleObjects);
        showProperties.OnClick.Add(properties.ToggleObjectProperties);
        close.OnClick.Add(properties.ToggleWindow);
        return properties;

        // The tab hangs from 19 to 77 left of the drawer's edge, so it stays in view while the
        // drawer is outside. Depth counts downwards and is negated for the upward axis.
        static Button Tab(RectNode drawer, string name, string icon, float depth)
        {
            var tab = drawer.IconButton(name, icon, Place.At(Anchor.TopLeft, -48, -depth, 58, 58));
            tab.Rect.Heading(name, Place.At(Anchor.Bottom, 0, -10, 90, 20), 17);
            return tab;
        }

        // Returns the empty row under the caption, for the caller to fill with fields and a reset
        // button.
        static RectNode Line(RectNode page, string caption, float depth)
        {
            page.Plain(caption, Row(depth - 36, 24, 30), alignment: Anchor.Left);
            return page.Add(caption, Row(depth, 44));
        }

        // Columns are 122 apart and fields 116 wide: column 0 spans 0 to 116, column 1 spans 122
        // to 238. The axis letter is drawn inside the field's right end.
        static TextField Number(RectNode line, string property, string axis, int column)
        {
            var field = line.Entry($"{property} {axis}", Place.At(Anchor.Left, 58 + 122 * column, 0, 116, 44));
            field.Rect.Text(axis, Place.At(Anchor.Right, -14, 0, 20, 20), 16, Theme.Muted.WithAlpha(0.6f));
            return field;
        }

        static Button Reset(RectNode line, string property) =>
            line.IconButton($"Reset {property}", "icon_retry", Place.At(Anchor.Right, -22, 0, 44, 44));
    }

    /// <summary>
    /// Layers go from back to front: plate, highlight, then thumbnail and name. The name's insets
    /// of 62 and 96 clear the thumbnail, which ends at 55, and the buttons, which reach 90 in from
    /// the right. Longer names shrink to fit.
    /// </summary>
    private static RectNode ObjectRow()
    {
        var row = new RectNode("Object", Row(0, 60, 8));
        row.Picture("pill", Place.Fill(), Theme.Dusk);
        var highlight = row.Picture("pill", Place.Fill(), Theme.Crystal.WithAlpha(0.3f));
        var thumbnail = row.Picture("Thumbnail", null, Place.At(Anchor.Left, 32, 0, 46, 46));
        var name = row.Add("Object Name", Place.Fill(62, 0, 96, 0)).Plain("", Place.Fill(), Theme.Moon, Anchor.Left);
        name.Overflow = Overflow.Shrink;
        return row.With(new ObjectRow(thumbnail, name, highlight)
        {
            Edit = row.IconButton("Edit", "icon_edit", Place.At(Anchor.Right, -70, 0, 40, 40)),
            Delete = row.IconButton("Delete", "icon_trash", Place.At(Anchor.Right, -27, 0, 40, 40), Theme.Danger),
        });
    }
}
