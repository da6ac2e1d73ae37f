/*
 * Paints the walkable roof and the dark ledge in front of it, for the planes that Build sets up.
 * Roof works from back to front: parapet and floor, then the props, then the lighting, and last
 * the lamp fitting and the viaduct, which the lighting pass must not touch. Most props are drawn
 * around their own foot at (0, 0), with y negative upwards, and At moves them into place. One
 * seeded Random passes through Roof, Stairhead and Chimney, so reordering those calls changes the
 * weathering of everything drawn later.
 */
using SkiaSharp;
using Zuv.ContentBuilder.Drawing;
using Zuv.ContentBuilder.Stages.Kit;
using static Zuv.ContentBuilder.Drawing.Palette;
using static Zuv.ContentBuilder.Drawing.Shapes;
using static Zuv.ContentBuilder.Stages.Kit.Brushwork;
using static Zuv.ContentBuilder.Stages.Kit.Street;

namespace Zuv.ContentBuilder.Stages;

internal static partial class Rooftops
{
    private static readonly SKColor Brick = new(0xFFB0645C);
    private static readonly SKColor Coping = new(0xFFB9A9B4);
    private static readonly SKColor Zinc = new(0xFF8E9BB4);
    private static readonly SKColor Cardboard = new(0xFFCB9C68);

    /// <summary>
    /// The one positioned light, at (-640, -20), belongs to the lamp that Roof draws near (-640,
    /// -50). Move them together.
    /// </summary>
    private static readonly Lighting Light = new(0xFF6A5A98, 0xFFFFE0C8, 0xFF1E143E, (-640, -20, 280, 0xC0FFD08A));

    private static void Roof(SKCanvas canvas)
    {
        var dice = new Random(13);
        canvas.Brickwork(dice, Strip(84, 146), Brick);
        // Slabs are as wide as the step, so they meet without gaps. They reach down to 86 and so
        // cover the top edge of the brickwork at 84, while their own top at 72 is what the birds
        // at y 71 stand on.
        foreach (var x in Every(110, -1320, 1320))
            canvas.Slab(x, 72, 110, 14, dice.Weathered(Coping, 0.15f));
        canvas.Paving(dice, 146, new SKSize(190, 30), 0xFF837A9C, wear: 2);
        canvas.Fill(Strip(146, 158), Ink.Sheer(0.3f));
        canvas.Line("M-330 300l30 8l14 16l36 4m-50-20l26-6M130 380l40-8l22 10l34-4M-700 270l40 4l16 12", Night.Sheer(0.5f), 2);
        canvas.Puddle(350, 322, 90, 0xFF585088, 0xFFC5A0B8);
        canvas.Puddle(-760, 340, 130, 0xFF585088, 0xFFC5A0B8);
        canvas.At(-680, 180, () => Stairhead(canvas, dice));
        Washing(canvas);
        canvas.At(690, 186, () => WaterTower(canvas));
        canvas.At(440, 184, () => Cooler(canvas));
        canvas.At(1090, 186, () => Dovecote(canvas));
        canvas.At(-1060, 270, () => Skylight(canvas));
        canvas.Bird(-400, 71, 0xFFA5A9C8, 0xFF70749C);
        canvas.Bird(-346, 71, 0xFFC2BCD0, 0xFF70749C, facing: -1);
        canvas.Shadow(-470, 204, 80);
        // A parcel's position is the middle of its bottom edge. The first one is 56 high on y 200,
        // so its top is at 144, which is where the third one rests.
        Parcel(canvas, -500, 200, 76, 56);
        Parcel(canvas, -430, 206, 52, 38);
        Parcel(canvas, -492, 144, 50, 32);
        Chimney(canvas, dice);
        canvas.TipHat(10, 322);

        Light.Apply(canvas);
        // The lamp comes after Light.Apply so that its glow and glass keep their own colours.
        canvas.Halo(-640, -46, 90, Lamplight.Sheer(0.25f));
        canvas.Fill(Oval(-640, -50, 9, 7), Lamplight.Darker(0.15f));
        canvas.Solid("M-662-52q2-18 22-18t22 18z", Dusk);
        // The viaduct's legs end at y 120, below the top of the parapet, so it has to go behind
        // what is already painted.
        canvas.Behind(() => Viaduct(canvas));
    }

    /// <summary>
    /// Unlike the props placed with At, this one uses the canvas coordinates directly and is
    /// centred on x 0.
    /// </summary>
    private static void Chimney(SKCanvas canvas, Random dice)
    {
        canvas.Shadow(0, 216, 122);
        canvas.Brickwork(dice, Box(-94, 170, 188, 43), Brick);
        canvas.Fill(Box(-94, 172, 188, 9), Ink.Sheer(0.3f));
        canvas.Slab(-99, 208, 198, 8, Zinc.Darker());
        canvas.Solid("M-94 136H94L106 161H-106Z", Coping.Lighter(0.1f));
        canvas.Slab(-106, 161, 212, 12, Coping.Darker(0.15f));
        canvas.Solid("M70 146l4-36h20l4 36q-14 5-28 0z", Brick.Lighter(0.15f));
        canvas.Slab(70, 104, 28, 8, Brick.Lighter(0.15f));
        canvas.Line("M62 161l-6-8l5-7M62 162v10", Night.Sheer(0.5f), 1.5f);
    }

    private static void Stairhead(SKCanvas canvas, Random dice)
    {
        var door = new SKColor(0xFF4F9496);
        // Aerial and dish go first because their poles start at y -280, which the coping slab from
        // -288 to -271 then hides.
        canvas.Rod("M-70-280V-470M-120-440L-16-456M-104-462l6 38M-84-464l5 36M-50-468l5 32M-30-468l4 28", Zinc, 2.5f);
        canvas.Rod("M70-280v-40", Zinc, 5);
        canvas.Solid(Oval(0, 0, 20, 40).Placed(82, -336, -32), Zinc.Lighter());
        canvas.Rod("M82-336l34-22", Zinc, 2.5f);
        canvas.Shadow(0, 0, 170);
        canvas.Brickwork(dice, Box(-140, -274, 280, 274), Brick);
        canvas.Fill(Box(-140, -274, 280, 16), Ink.Sheer(0.3f));
        canvas.Slab(-152, -288, 304, 17, Coping);
        canvas.Slab(-16, -206, 112, 200, Coping.Darker());
        canvas.Slab(-7, -197, 94, 190, door);
        canvas.Stroke(Box(7, -80, 66, 58, 2), door.Darker(), 3);
        canvas.Slab(10, -176, 60, 28, Coping.Lighter());
        canvas.Caption("ROOF", 39, -155, 20, Brick.Darker());
        canvas.Solid(Circle(74, -102, 5), Brass);
        canvas.Slab(-26, -9, 132, 12, Coping);
        canvas.Rod("M-112-268V-22q0 14-16 16", Zinc, 10);
        canvas.Slab(-82, -160, 42, 54, Zinc);
        canvas.Flat("M-58-150l-11 19h8l-3 16l12-21h-8z", Brass);
        canvas.Rod("M-61-162v-70q0-10 10-10H30", Zinc, 2.5f);
    }

    /// <summary>
    /// The line's path is both drawn and measured, so reshaping it moves the clothes too. It ends
    /// at x -822, right beside the stairhead's left wall at -680 - 140 = -820.
    /// </summary>
    private static void Washing(SKCanvas canvas)
    {
        const string Clothesline = "M-1230-90Q-1030-20-822-70";
        const string Shirt = "M-24 0H24L42 22L30 32L23 24V70H-23V24L-30 32L-42 22Z";
        (string Outline, SKColor Color)[] clothes =
        [
            ("M-32 0H32L35 92Q0 84-30 94Z", 0xFFD9D0E0), (Shirt, 0xFFD98A6A), ("M-7 0H8V30L20 40Q22 52 10 50L-7 38Z", Brass),
            ("M-22 0H22L28 88H6L0 30L-6 88H-28Z", 0xFF6C8CC8),
        ];
        canvas.Rod("M-1230 176V-100M-1252-90h44", Zinc, 6);
        canvas.Line(Clothesline, Coping, 2);
        // Along is asked for as many points as there are clothes, so Zip leaves none out.
        foreach (var ((x, y, degrees), (outline, color)) in Along(Clothesline, clothes.Length).Zip(clothes))
        {
            // Clothes tilt less than the line itself: a slope of 10 degrees turns them by 7.
            canvas.Solid(Svg(outline).Placed(x, y, degrees * 0.7f), color);
            canvas.Rod($"M{x} {y - 5}v11", Timber, 2);
        }
    }

    /// <summary>
    /// Far braces and the pipe are drawn before the front legs, and the tank before its hoops and
    /// roof, since each layer covers the ends of the last.
    /// </summary>
    private static void WaterTower(SKCanvas canvas)
    {
        var (staves, steel) = (Timber.Darker(0.1f), Zinc.Darker(0.35f));
        canvas.Shadow(0, 0, 140);
        canvas.Rod("M-92-20L82-120L-76-226M92-20L-82-120L76-226", steel, 3);
        canvas.Rod("M0-230V-6", Zinc, 13);
        canvas.Rod("M-98-4L-76-232M98-4L76-232M-86-120H86", steel, 9);
        canvas.Mirrored(() => canvas.Slab(80, -12, 38, 14, Coping));
        canvas.Solid("M-98-244L-90-430H90L98-244Z", staves);
        // The factor 0.92 follows the taper of the tank from 98 at the bottom to 90 at the top, so
        // a seam at x 81 ends near 74.5 and stays inside the outline.
        foreach (var x in Every(18, -81, 81))
            canvas.Line($"M{x} -246L{x * 0.92f} -428", staves.Darker(0.35f), 1.8f);
        canvas.Rod("M-97-268Q0-256 97-268M-96-306Q0-296 96-306M-93-360Q0-352 93-360M-91-408Q0-402 91-408", steel, 3);
        canvas.Solid("M-108-426L0-496L108-426Q0-416-108-426Z", Zinc.Darker(0.15f));
        canvas.Line("M0-494L-52-424M0-494V-422M0-494L52-424", steel, 1.8f);
        canvas.Solid(Circle(0, -501, 6), steel);
        canvas.Slab(-118, -246, 236, 14, steel);
        // Rails and rungs form a single path. Each rung is 24 long, exactly the distance between
        // the rails at 124 and 148.
        canvas.Rod(
            "M124 0V-400q0-24-26-24M148 0V-400" + string.Concat(Every(26, -390, -20).Select(y => $"M124 {y}h24")), steel, 2.5f);
    }

    private static void Cooler(SKCanvas canvas)
    {
        canvas.Shadow(0, 0, 84);
        canvas.Rod("M-50 0v-12M50 0v-12", Zinc.Darker(), 8);
        canvas.Slab(-68, -92, 136, 82, Zinc, 5);
        canvas.Inked(Circle(-24, -51, 30), Night, 2);
        // Four blades a quarter turn apart, at 20, 110, 200 and 290 degrees.
        foreach (var degrees in Every(90, 20, 290))
            canvas.Fill(Foliage.Leaf.Placed(-24, -51, degrees, 0.28f), Zinc);
        canvas.Stroke(Circle(-24, -51, 18), Zinc.Darker(), 1.4f);
        foreach (var y in Every(9, -76, -28))
            canvas.Line($"M20 {y}h32", Zinc.Darker(0.55f), 3);
    }

    private static void Dovecote(SKCanvas canvas)
    {
        canvas.Shadow(0, 0, 130);
        canvas.Rod("M-90 0v-60M90 0v-60M-90-14L-40-60M90-14L40-60", Timber, 8);
        canvas.Solid("M-106-60V-200L106-226V-60Z", 0xFF6E9A8C);
        // Each y is the floor of a row of holes. The shelf is drawn after them with its top on
        // that line, and the first bird stands on the upper one at -140.
        foreach (var y in new[] { -140, -76 })
        {
            foreach (var x in Every(62, -62, 62))
                canvas.Inked(Svg($"M{x - 17} {y}v-26a17 17 0 0 1 34 0v26z"), Night, 2);
            canvas.Slab(-114, y, 228, 6, Timber);
        }

        canvas.Rod("M-124-200L124-230", Zinc, 9);
        canvas.Bird(0, -141, 0xFFC2BCD0, 0xFF70749C, facing: -1);
        canvas.Bird(-50, -216, 0xFFA5A9C8, 0xFF70749C);
    }

    private static void Skylight(SKCanvas canvas)
    {
        canvas.Shadow(0, 0, 170);
        canvas.Slab(-150, -20, 300, 20, Zinc.Darker());
        canvas.Solid("M-146-20L-70-76H150L146-20Z", Lamplight);
        // The bars join points 73 apart on the lower edge to points 55 apart on the upper edge,
        // which gives the slanted view.
        canvas.Rod("M-146-20L-70-76H150L146-20M-73-20L-15-76M0-20L40-76M73-20L95-76", Zinc.Darker(), 4);
    }

    /// <summary>
    /// Takes the middle of the bottom edge, so stacking means passing the lower parcel's top as y.
    /// The tape stops 1 unit short of the edges: for a width of 76 at x -500 it runs from -537 to
    /// -463.
    /// </summary>
    private static void Parcel(SKCanvas canvas, float x, float y, float width, float height)
    {
        canvas.Slab(x - width / 2, y - height, width, height, Cardboard);
        canvas.Line(
            $"M{x - 6} {y - 1}v{2 - height}M{x - width / 2 + 1} {y - height * 0.6f}h{width - 2}", Cardboard.Darker(0.5f), 2);
        canvas.Fill(Box(x + 1, y - height * 0.42f, width * 0.3f, height * 0.26f), Moon);
    }

    /// <summary>
    /// Two outlines are reused at different places as silhouettes. Both end at y 220 of their own
    /// space, so an offset of at least 250 is needed for their feet to reach the strip that starts
    /// at 470.
    /// </summary>
    private static void Ledge(SKCanvas canvas)
    {
        var (dark, rim) = (new SKColor(0xFF140C2A), new SKColor(0xFF35235A));
        var pots = Svg("M-110 220V96H-122V76H-92L-86 22H-92V8H-44V22H-50L-44 76H-24L-18 44H-24V32H24V44H18L24 76"
            + "H50V30H34L66 4L98 30H82V76H122V96H110V220Z");
        var cowl = Svg("M-24 220V90Q-24 30 36 30H56V20H68V96H56V86H40Q26 86 26 104V220Z");
        // The strip is last so that it covers the feet of the chimneys.
        foreach (var shape in new[]
        {
            pots.Placed(-630, 280), cowl.Placed(620, 276), cowl.Placed(-1120, 340), pots.Placed(1020, 320), Strip(470, 570),
        })
        {
            canvas.Fill(shape, dark);
            canvas.Edged(shape, rim, 0, 4);
        }
    }
}
