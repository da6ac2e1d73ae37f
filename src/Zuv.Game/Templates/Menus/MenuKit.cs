using Tools.AspectScaleHelper;
using UI.Elements;
using UI.Elements.Motion;
using UI.Elements.ProgressBar;
using Utils.ScreenUtils.Config;

namespace Zuv.Game.Templates;

/// <summary>What the menus add to the <see cref="Kit"/>.</summary>
internal static class MenuKit
{
    // The lanes from the left: their colours, and the turn that points the picture of an arrow their way.
    private static readonly (uint Color, float Angle)[] _lanes = [(0xFFCC00, -90), (0xAAFF00, 0), (0xFF7F00, 180), (0xFF00B3, 90)];

    public static Sprite Title(string name) => Resources.Require<Sprite>("Interface/Titles#" + name);

    /// <summary>A 4:3 screen has height to spare, which a narrow layout can use.</summary>
    public static AspectUIScaleHelper LargerOnSquareScreens(RectNode rect, float scale) => new(new AspectScaleModel
    {
        AspectType = ScreenHelperConfig.AspectType.Square,
        UIScalableModels = [new UIScalableModel(rect) { Scale = new Vector3(scale) }],
    });

    extension(RectNode parent)
    {
        /// <summary>A window's body, with its title on a plate across the top edge.</summary>
        public RectNode Window(string title, float width, float height, float y = -12)
        {
            var body = parent.Panel(Place.Centered(0, y, width, height)).With(new Entrance());
            body.Picture("button", Place.At(Anchor.Top, 0, -4, 330, 80), Theme.Danger).Rect.Heading(title, Place.Fill(20, 0, 20, 7), 42);
            return body;
        }

        public Button CloseButton() => parent.IconButton("Close", "icon_close", Place.At(Anchor.TopRight, -16, -16, 68, 68), Theme.Danger);

        /// <summary>A dark, see-through plate that makes lettering readable on any ground.</summary>
        public RectNode Plate(string name, Place place, float alpha = 0.72f) =>
            parent.Picture(name, Theme.Sprite("pill"), place, Theme.Ink.WithAlpha(alpha)).Rect;

        /// <summary>Looks like a button, on a card that is the button.</summary>
        public Label Tag(string text, string icon, Place place, Color color, out RectNode tag)
        {
            const float size = 26;
            tag = parent.Picture(text, Theme.Sprite("button"), place, color).Rect;
            return tag.Caption(text, icon, size);
        }

        /// <summary>An icon and a text, centred as one.</summary>
        public Label Caption(string text, string icon, float size)
        {
            var phrase = parent.Phrase(size);
            phrase.Glyph(icon, size);
            return phrase.Word(text, size);
        }

        /// <summary>A row of <see cref="Glyph"/>s and <see cref="Word"/>s, which stays centred on a button's face.</summary>
        public RectNode Phrase(float size) =>
            parent.Add("Phrase", Place.Centered(0, 3, 0, size), new ListLayout { Axis = Axis.Horizontal, Spacing = size / 4 }).Rect;

        public void Glyph(string icon, float size) => parent.Picture(icon, Place.Sized(size * 1.4f, size * 1.4f));

        public Label Word(string text, float size)
        {
            var label = parent.Heading(text, Place.Sized(0, size), size, Color.White);
            label.Overflow = Overflow.Spill;
            label.Node.Attach(new FitToText(label));
            return label;
        }

        /// <summary>Slowly turning rays in a pool of light, to stand something in front of.</summary>
        public RectNode Halo(Place place, Color color)
        {
            var halo = parent.Add("Halo", place);
            halo.Picture("rays", Place.Fill(), color).Node.Attach(new Spin(degreesPerSecond: -9));
            halo.Picture("glow", Place.Fill(), color);
            return halo;
        }

        /// <summary>A lane's arrow, which dances in a wave with the other three.</summary>
        public void DancingArrow(int lane, Place place, float reach, float period)
        {
            var arrow = parent.Picture("Arrow", Resources.Require<Sprite>("Interface/Lanes#arrow"), place, Color.Hex(_lanes[lane].Color));
            arrow.Rect.With(new Bob(reach, period, lag: lane / 6f)).Angle = _lanes[lane].Angle;
        }

        public ProgressBarView ProgressBar(Place place)
        {
            var frame = parent.Picture("ProgressBar", Theme.Sprite("button"), place, Theme.Haze);
            var fill = frame.Rect.Well(Place.Fill(8, 8, 8, 13)).Picture("pill", Place.Fill(4), Theme.Gold);
            return frame.Node.Attach(new ProgressBarView(fill));
        }
    }
}
