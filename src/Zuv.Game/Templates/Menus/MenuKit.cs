using Tools.AspectScaleHelper;
using UI.Elements;
using UI.Elements.Motion;
using UI.Elements.ProgressBar;
using Utils.ScreenUtils.Config;
using ZuvEngine;

namespace Zuv.Game.Templates;

/// <summary>What the menus add to the <see cref="Kit"/>.</summary>
internal static class MenuKit
{
    public static Sprite Title(string name) => Resources.Require<Sprite>("Interface/Titles#" + name);

    /// <summary>A 4:3 screen has height to spare, which a narrow layout can use.</summary>
    public static AspectUIScaleHelper LargerOnSquareScreens(RectNode rect, float scale) => new(new AspectScaleModel
    {
        AspectType = ScreenHelperConfig.AspectType.Square,
        UIScalableModels = [new UIScalableModel(rect) { Scale = new Vector3(scale) }],
    });

    extension(RectNode parent)
    {
        /// <summary>A window's body, which springs open.</summary>
        public RectNode Sheet(float width, float height, float y = -12)
        {
            var frame = parent.Add("Frame");
            frame.Attach(LargerOnSquareScreens(frame, 1.2f));
            return frame.Panel(Place.Centered(0, y, width, height)).With(new Entrance());
        }

        /// <summary>A sheet with a title on a plate across its top edge.</summary>
        public RectNode Window(string title, float width, float height, float y = -12)
        {
            var body = parent.Sheet(width, height, y);
            var plate = body.Panel(Place.At(Anchor.Top, 0, -2, 350, 88));
            plate.Picture("sparkle", Place.At(Anchor.Left, 34, 1, 22, 22), Theme.Gold);
            plate.Picture("sparkle", Place.At(Anchor.Right, -34, 1, 22, 22), Theme.Gold);
            plate.Heading(title, Place.Fill(54, 0, 54, 2), color: Theme.Gold);
            return body;
        }

        public Button CloseButton() =>
            parent.IconButton("Close", "icon_close", Place.At(Anchor.TopRight, -16, -16, 68, 68), Theme.Danger);

        /// <summary>An icon, a name and a slider across a window that is 680 wide.</summary>
        public Slider VolumeRow(string name, string icon, float y, Color color)
        {
            parent.Picture(icon, Place.At(Anchor.Left, 76, y, 52, 52), color);
            parent.Heading(name, Place.At(Anchor.Left, 176, y, 120, 40), Theme.ButtonSize, alignment: Anchor.Left);
            return parent.Slider(name, Place.At(Anchor.Right, -248, y, 356, 60), color);
        }

        /// <summary>A dark plate that makes lettering readable on any ground.</summary>
        public RectNode Plate(string name, Place place, float alpha = 0.9f) =>
            parent.Picture(name, Theme.Sprite("pill"), place, Theme.Ink.WithAlpha(alpha)).Rect;

        /// <summary>Looks like a button, on a card that is the button.</summary>
        public RectNode Tag(string name, Place place, Color color) =>
            parent.Picture(name, Theme.Sprite("button"), place, color).Rect;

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
            var rays = halo.Picture("rays", Place.Fill(), color);
            rays.Node.Attach(new Spin(degreesPerSecond: -9));
            rays.IsAdditive = halo.Picture("glow", Place.Fill(), color).IsAdditive = true;
            return halo;
        }

        /// <summary>A lane's arrow, which dances in a wave with the other three.</summary>
        public void DancingArrow(Lane lane, Place place, float reach, float period)
        {
            var arrow = parent.Picture("Arrow", NoteTemplates.Sprite("arrow"), place, lane.Color);
            arrow.Rect.With(new Bob(reach, period, lag: lane.Index / 6f)).Angle = lane.Angle;
        }

        public ProgressBarView ProgressBar(Place place)
        {
            var frame = parent.Picture("ProgressBar", Theme.Sprite("button"), place, Theme.Haze);
            var fill = frame.Rect.Well(Place.Fill(8, 8, 8, 13)).Picture("pill", Place.Fill(4), Theme.Gold);
            return frame.Node.Attach(new ProgressBarView(fill));
        }
    }
}
