/*
 * Builds a demo scene in which C# source texts drive four arrow lanes and two buttons, and a
 * caption canvas whose Back button leads to that scene. Register hands both builders to Prefabs as
 * delegates, so it must run before either path is asked for. The scene puts the lanes and a
 * counting node under its root, then binds a script to each button. Nodes reach the scripts
 * through overrideFields, whose keys have to match field names in the script.
 */
namespace Zuv.Game.Templates;

/// <summary>A scene that is run by scripts, and the caption of the bundled scene that it leads to.</summary>
internal static class ScriptDemoTemplates
{
    private const string SceneName = "script-demo";
    private const float LaneWidth = 1.6f;
    private const float ReceptorHeight = 3.2f;

    /// <summary>
    /// The field name odometer is also the key that Scene puts in overrideFields, so the two must
    /// be renamed together. The frame count is read from the node's depth, and N0 shows it without
    /// decimals and with digit grouping.
    /// </summary>
    private const string HelloScript = """
        using Zuv.Engine;

        class Hello : DemoButtonBehaviour
        {
            public Node odometer;

            void OnClick()
            {
                var frames = odometer.Position.Z;
                DemoPopupBehaviour.instance.Show($"Hello! The scripts in this scene have been at work for {frames:N0} frames.");
            }
        }
        """;

    // The loader is made with the bundles, since it holds their checksums.
    private const string LoadScript = """
        using Zuv.Engine;

        class Load : DemoButtonBehaviour
        {
            void OnClick()
            {
                Prefabs.Get("Packs/Loader").Instantiate(this.Node);
            }
        }
        """;

    /// <summary>
    /// The angle turns both the receptor and the arrow of a lane, and the height is where its arrow
    /// starts. The position in this array sets the lane's place: with a step of 1.6 the centres lie
    /// at x 1.9, 3.5, 5.1 and 6.7.
    /// </summary>
    private static readonly (uint Color, float Angle, float Height)[] _lanes =
        [(0xFFCC00, -90, 1), (0xAAFF00, 0, -2), (0xFF7F00, 180, -5), (0xFF00B3, 90, 4)];

    public static void Register()
    {
        Prefabs.Register(Scenes.PathOf(SceneName), Scene);
        Prefabs.Register("Prefabs/ScriptDemo/Caption", Caption);
    }

    private static Node Scene()
    {
        var scene = new Node("Script Demo");
        scene.Add("Camera", new Camera { IsMain = true, DrawOrder = DrawOrders.Stage, Background = Theme.Night });
        scene.Add(Prefabs.Get("Prefabs/MenuBackdrop").Build());

        // On a narrow screen the lanes shrink as the canvas does.
        var fit = Math.Min(1, Screen.Width * 9f / (Screen.Height * 16));
        // A 1280 by 720 screen gives a scale of 1, and 960 by 720 gives 8640 / 11520 = 0.75; a
        // wider one stays at 1. Scaling the parent shrinks the gaps between lanes along with their
        // art.
        var lanes = scene.Add(new Node("Lanes") { LocalScale = new Vector3(fit) });
        foreach (var (index, (color, angle, height)) in _lanes.Index())
        {
            var lane = lanes.Add(new Node("Lane") { LocalPosition = new Vector3(1.9f + LaneWidth * index, 0, 0) });
            FillLane(lane, Color.Hex(color), angle, height);
        }

        // Its script pushes it one unit deeper every frame.
        var odometer = scene.Add(new Node("Odometer"));
        odometer.Attach(new DemoBehaviour { target = odometer });

        var canvas = scene.Add(Kit.Canvas("Canvas", DrawOrders.Scene));
        var panel = canvas.Panel(Place.Centered(-300, 0, 520, 480));
        panel.Heading("Script Demo", Place.Across(1, -66, 60, margin: 30));
        panel.Text(
            "C# scripts move the arrows, light the receptors and answer these buttons.\nTry clicking an arrow!",
            Place.Across(1, -170, 130, margin: 44),
            color: Theme.Muted);
        // The odometer must exist by now, since the behaviour is given the node itself.
        Script(
            panel.Button("Say hello", Place.At(Anchor.Bottom, 0, 172, 400, 78), icon: "icon_voice"),
            new DemoButtonBehaviour { overrideFields = new() { ["odometer"] = odometer } },
            HelloScript);
        Script(
            panel.Button("Load a bundle", Place.At(Anchor.Bottom, 0, 80, 400, 78), Theme.Go, "icon_folder"), new(), LoadScript);
        AddPopup(canvas);
        return scene;
    }

    private static void FillLane(Node lane, Color color, float angle, float arrowHeight)
    {
        var top = new Vector3(0, ReceptorHeight, 0);
        // Dividing by the sprite's own size makes the track 1.6 by 100 units whatever the size of
        // the white sprite. The Order values then stack a lane from back to front: track, glow,
        // receptor, arrow, sparks.
        lane.Add(new Node("Track") { LocalScale = new Vector3(new Vector2(LaneWidth, 100) / Sprite.White.Bounds.Size, 1) })
            .With(new SpriteRenderer { Sprite = Sprite.White, Color = Theme.Ink.WithAlpha(0.66f), Order = 20 });

        // It starts inactive and is handed to the receptor's script under the name glow, so it is
        // made before the receptor.
        var glow = lane.Add(new Node("Glow") { LocalPosition = top, Active = false })
            .With(new SpriteRenderer { Sprite = Art("arrow_glow"), Color = color, IsAdditive = true, Order = 21 });

        // The trigger is tiny beside the arrow's 1.2 box: along the lane they overlap only while
        // the centres are within 0.05 + 0.6 = 0.65 units, before the lanes are scaled.
        lane.Add(new Node("Receptor") { LocalPosition = top, Angle = angle }).With(
            new SpriteRenderer { Sprite = Art("receptor"), Order = 22 },
            new ParticleBurst { Sprite = Art("spark"), Color = color, Order = 24, StartRadius = 0.5f, Duration = 0.45f },
            new Collider { IsTrigger = true, Size = new Vector3(0.1f) },
            new MorvaneFileBehaviour { scriptPath = "Demo/Receptor", overrideFields = new() { ["glow"] = glow } });

        lane.Add(new Node("Arrow") { LocalPosition = new Vector3(0, arrowHeight, 0), Angle = angle }).With(
            new SpriteRenderer { Sprite = Art("arrow"), Color = color, Order = 23 },
            new Collider { Size = new Vector3(1.2f) },
            new MorvaneFileBehaviour { scriptPath = "Demo/Rise", overrideFields = new() { ["speed"] = 4.5f } });
    }

    private static Sprite Art(string name) => Resources.Require<Sprite>("Interface/Lanes#" + name);

    /// <summary>
    /// The click goes to the behaviour and not straight to the script, so the source has to be
    /// bound to the same behaviour that the button calls.
    /// </summary>
    private static void Script(Button button, DemoButtonBehaviour behaviour, string source)
    {
        button.Node.Attach(behaviour).Bind(source);
        button.OnClick.Add(behaviour.OnClickButton);
    }

    /// <summary>
    /// The behaviour sits on the canvas, which stays active, and not on the container, which starts
    /// hidden. It is made after the text that it fills and before the Close button that calls it.
    /// </summary>
    private static void AddPopup(RectNode canvas)
    {
        var container = canvas.Add("Popup");
        container.Active = false;
        container.Cover(Theme.Ink.WithAlpha(0.74f));
        var panel = container.Panel(Place.Sized(600, 300));
        var popup = canvas.Attach(new DemoPopupBehaviour
        {
            container = container,
            textContainer = panel.Text("", Place.Fill(44, 30, 44, 120), Theme.ButtonSize),
        });
        panel.Button("Close", Place.At(Anchor.Bottom, 0, 74, 240, 76), Theme.Go).OnClick.Add(popup.OnClickClose);
    }

    // The bundled scene's script fills in the one label.
    private static Node Caption()
    {
        var canvas = Kit.Canvas("Caption", DrawOrders.Scene);
        canvas.Well(Place.At(Anchor.Bottom, 0, 56, 1000, 64)).Text("", Place.Fill(12));
        canvas.IconButton("Back", "icon_back", Place.At(Anchor.TopLeft, 64, -60, 80, 80))
            .OnClick.Add(() => Scenes.Load(SceneName).Forget());
        return canvas;
    }
}
