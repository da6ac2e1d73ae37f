using Zuv.Game.Editors;

namespace Zuv.Game.Templates;

/// <summary>The frame that every tool stands in: a backdrop, a title bar, and a strip of keys along the bottom.</summary>
internal static class ToolKit
{
    public const float BarHeight = 76;
    public const float StripHeight = 44;

    private const string BackdropLayer = "Backdrop";

    /// <summary>The room between the title bar and the keys.</summary>
    public static Place Body => Place.Fill(0, BarHeight, 0, StripHeight);

    extension(Node scene)
    {
        /// <summary>The menus' night sky, on a camera of its own that never moves.</summary>
        /// <param name="brightness">From 0 to 1.</param>
        public void Backdrop(float brightness)
        {
            var camera = new Camera { Layers = [BackdropLayer], Background = Theme.Night, DrawOrder = DrawOrders.Stage - 2 };
            scene.Add("Backdrop Camera", camera);
            scene.Add(Prefabs.Get("Prefabs/MenuBackdrop").Build()).Layer = BackdropLayer;
            scene.Add(Kit.Canvas("Veil", DrawOrders.Stage - 1))
                .Attach(new Image { Color = Theme.Night.WithAlpha(1 - brightness) });
        }

        /// <summary>A ruled view of the world that can be zoomed and dragged.</summary>
        public Camera Workbench(Vector2 center, float size)
        {
            var camera = scene.Add("Camera", new Camera { Size = size, DrawOrder = DrawOrders.Stage }, new Vector3(center, 0));
            camera.Node.Attach(new ViewControl(camera));
            scene.Add("Grid", new Grid { Color = Theme.Muted, Order = int.MinValue });
            return camera;
        }
    }

    extension(RectNode parent)
    {
        public RectNode TitleBar(string title, out Button back)
        {
            var bar = parent.Band("Title Bar", Place.Across(1, -BarHeight / 2, BarHeight), edgeY: 0);
            back = bar.IconButton("Back", "icon_back", Place.At(Anchor.Left, 46, 0, 58, 58), Theme.Danger);
            bar.Heading(title, Place.At(Anchor.Left, 240, 0, 300, 50), 36, alignment: Anchor.Left);
            return bar;
        }

        /// <summary>Keys, several of them parted by spaces, each group with what it does.</summary>
        public RectNode KeyStrip(params ReadOnlySpan<(string Keys, string Effect)> hints)
        {
            var strip = parent.Band("Keys", Place.Across(0, StripHeight / 2, StripHeight), edgeY: 1);
            var x = 18f;
            foreach (var (keys, effect) in hints)
            {
                foreach (var key in keys.Split(' '))
                    x += strip.KeyCap(key, x) + 3;
                var label = new Label { Text = effect, FontSize = 18, Color = Theme.Muted };
                strip.Add("Effect", Place.At(Anchor.Left, x + 5 + label.TextSize.X / 2, 0, 0, 0), label);
                x += label.TextSize.X + 26;
            }

            return strip;
        }

        /// <param name="x">How far from the middle of the screen it appears.</param>
        public Notice Notice(float x = 0)
        {
            const float width = 640;
            var plate = parent.Picture("pill", Place.At(Anchor.Bottom, x, StripHeight + 18, 0, 0) with { Pivot = Anchor.Bottom });
            var inside = plate.Rect.Well(Place.Fill(3));
            var icon = inside.Picture("icon_check", Place.At(Anchor.Left, 28, 0, 30, 30));
            var label = inside.Plain("", Place.At(Anchor.Left, 54 + width / 2, 0, width, 0), Theme.Moon, Anchor.Left);
            var group = plate.Node.Attach(new CanvasGroup { Alpha = 0, BlocksPointer = false });
            return plate.Node.Attach(new Notice(group, plate, icon, label));
        }

        private RectNode Band(string name, Place place, float edgeY)
        {
            var band = parent.Add(name, place, new Image { Color = Theme.Ink, BlocksPointer = true }).Rect;
            band.Add("Edge", Place.Across(edgeY, 0, 2), new Image { Color = Theme.Haze.WithAlpha(0.7f) });
            return band;
        }

        /// <returns>Its width.</returns>
        private float KeyCap(string key, float x)
        {
            var label = new Label { Text = key, FontSize = 16, IsBold = true, Color = Theme.Ink };
            var width = Math.Max(28, label.TextSize.X + 18);
            var cap = parent.Picture("button", Place.At(Anchor.Left, x + width / 2, 0, width, 30), Theme.Moon);
            cap.BorderScale = 0.45f;
            cap.Rect.Add("Key", Place.Fill(0, 0, 0, 3), label);
            return width;
        }
    }
}
