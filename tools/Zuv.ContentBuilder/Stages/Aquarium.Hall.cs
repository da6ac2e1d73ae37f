/*
 * Paints the aquarium's two nearest layers, the hall's wall and floor and the ropes in front of
 * them. Hall works from back to front: brickwork with the windows cut out, then trim, floor and
 * furniture, then the lighting, and last the shade and glare on the glass. The smaller methods
 * each draw one fitting, most of them around their own origin, so that the caller can place, turn
 * or mirror them.
 */
using SkiaSharp;
using Zuv.ContentBuilder.Drawing;
using Zuv.ContentBuilder.Stages.Kit;
using static Zuv.ContentBuilder.Drawing.Palette;
using static Zuv.ContentBuilder.Drawing.Shapes;
using static Zuv.ContentBuilder.Stages.Kit.Brushwork;
using static Zuv.ContentBuilder.Stages.Kit.Street;

namespace Zuv.ContentBuilder.Stages;

internal static partial class Aquarium
{
    /// <summary>
    /// Left open at the foot so that Frame draws no bar along the bottom; Hall adds the "Z" that
    /// closes it into a window.
    /// </summary>
    private const string GreatArch = "M-520 100V-110C-520-290-300-350 0-350S520-290 520-110V100";

    private static readonly SKColor Tile = new(0xFF66788E);
    private static readonly SKColor Bronze = new(0xFFD6A878);
    private static readonly Lighting Light = new(
        0xFF505C94, 0xFFDCF8FF, 0xFF0F1634, (0, -200, 760, 0x70A0D8F0), (-830, 0, 380, 0x70A0D8F0), (830, 0, 380, 0x70A0D8F0));

    private static void Hall(SKCanvas canvas)
    {
        // The fixed seed repeats the same picture on each run. Brickwork and Floor share this one
        // sequence, so a change in how many numbers the bricks draw also changes the floor.
        var dice = new Random(35);
        // These openings are cut from the wall here and later clip the glare. The frames below
        // repeat the outlines by hand, so both must move together: the round window at 830 with
        // radius 150 has its frame start at 680.
        var glass = Svg(GreatArch + "Z")
            .Plus(Circle(-830, -90, 150), Circle(830, -90, 150), Box(-1400, -250, 290, 350, 120), Box(1110, -250, 290, 350, 120));
        canvas.Brickwork(dice, Strip(-560, 110).Less(glass), Tile, length: 64);
        Frieze(canvas);
        canvas.Mirrored(() =>
        {
            // The arc stops a tenth of a unit short of its start, because an SVG arc whose two
            // ends coincide is not drawn at all.
            Frame(canvas, "M680-90a150 150 0 1 1 0 .1", rivets: 20);
            Frame(canvas, "M1320-250H1230a120 120 0 0 0-120 120V100", rivets: 13);
            // Both pilasters stand on the wall between openings: 606 lies between the arch's edge
            // at 520 and the round window's at 680, and 1044 between 980 and 1110.
            Pilaster(canvas, 606);
            Pilaster(canvas, 1044);
        });
        Frame(canvas, GreatArch, rivets: 37);
        Dado(canvas);
        Floor(canvas, dice);
        // The placards stay outside Mirrored, as their titles differ and a mirrored one would read
        // backwards.
        canvas.At(-450, 196, () => Placard(canvas, "KELP FOREST"));
        canvas.At(450, 196, () => Placard(canvas, "NO TAPPING"));
        canvas.Mirrored(() => canvas.Bench(810, 206, Tile));
        canvas.At(1000, 214, () => DivingHelmet(canvas));
        Rock(canvas);
        canvas.TipHat(0, 326);

        Light.Apply(canvas);
        canvas.Behind(() => canvas.Within(glass, () =>
        {
            // The shade starts at x = 620, past the great arch's edge at 520, so only the side
            // windows are darkened.
            canvas.Mirrored(() => canvas.Fill(Box(620, -300, 700, 420), new SKColor(0x700D1438)));
            var glare = Glimmer.Sheer(0.045f);
            canvas.Flat("M-500 100L-250-350h60L-440 100ZM-416 100L-166-350h16L-400 100Z", glare);
            canvas.Flat("M720 60L890-240h40L760 60ZM-940 60L-770-240h40L-900 60Z", glare);
        }));
    }

    /// <summary>
    /// Strokes one course three times, each narrower than the last, so the wider ones remain as
    /// borders: widths 36, 31 and 21 leave 2.5 units of ink and 5 of dark bronze on each side. The
    /// rivets go on last, spread along the same course.
    /// </summary>
    private static void Frame(SKCanvas canvas, string course, int rivets)
    {
        canvas.Line(course, Ink, 36);
        canvas.Line(course, Bronze.Darker(0.3f), 31);
        canvas.Line(course, Bronze, 21);
        foreach (var (x, y, _) in Along(course, rivets))
            canvas.Inked(Circle(x, y, 3.6f), Bronze.Lighter(0.4f), 1.4f);
    }

    private static void Frieze(SKCanvas canvas)
    {
        canvas.Solid(Strip(-470, -410), Tile.Darker(0.3f));
        // Each curl ends 64 units to the right of its start and at the same height, so the step of
        // 64 joins them into one running wave. Change both together.
        foreach (var x in Every(64, -1340, 1320))
            canvas.Line($"M{x} -422c26 0 20-34 44-34q14 2 10 14q-8 4-10-4q-6 22 20 24", Tile.Lighter(0.2f), 4);
        canvas.Rod("M-1320-472H1320M-1320-408H1320", Bronze, 5);
    }

    private static void Pilaster(SKCanvas canvas, float x)
    {
        canvas.Slab(x - 30, -404, 60, 510, Tile.Lighter(0.08f));
        canvas.Line($"M{x - 15} -330V80M{x - 2} -330V80M{x + 11} -330V80", Tile.Darker(0.3f), 4);
        canvas.Slab(x - 38, -404, 76, 14, Bronze);
        canvas.At(x, -344, () => Scallop(canvas, Bronze));
    }

    private static void Scallop(SKCanvas canvas, SKColor color)
    {
        // The outer ribs come first and the upright one last, so that each overlaps its outer
        // neighbour.
        foreach (var degrees in new[] { -56, 56, -28, 28, 0 })
            canvas.Inked(Svg("M0 0L-8-28a8 8 0 0 1 16 0z").Placed(0, 0, degrees), color, 1.6f);
    }

    private static void Dado(SKCanvas canvas)
    {
        canvas.Solid(Strip(104, 150), Tile.Darker(0.3f));
        // Panels 110 wide at a step of 130 leave gaps of 20. The bronze rail is painted afterwards
        // and covers the top edge of the band.
        foreach (var x in Every(130, -1300, 1300))
            canvas.Stroke(Box(x + 10, 120, 110, 20, 3), Tile.Darker(0.55f), 2);
        canvas.Solid(Strip(96, 110), Bronze);
    }

    private static void Floor(SKCanvas canvas, Random dice)
    {
        var marble = new SKColor(0xFF667CA0);
        canvas.Paving(dice, 150, new SKSize(110, 20), marble);
        canvas.Fill(Strip(150, 160), Ink.Sheer(0.3f));
        // The medallion is drawn as true circles and then flattened to 0.22 of its height, which
        // lays it on the floor: a radius of 420 reaches only about 92 units above and below y =
        // 256.
        canvas.At(0, 256, () =>
        {
            canvas.Fill(Circle(0, 0, 420), Bronze);
            canvas.Fill(Circle(0, 0, 408), marble.Darker(0.3f));
            foreach (var degrees in Every(10, 0, 350))
                canvas.Fill(Svg("M-30-358L0-402L30-358Z").Placed(0, 0, degrees), marble.Lighter(0.15f));
            canvas.Fill(Circle(0, 0, 352), Bronze);
            canvas.Fill(Circle(0, 0, 342), marble);
            // Eight points stand 45 degrees apart, so half of that, 22.5, makes the dark star show
            // between the points of the light one.
            canvas.Fill(Carving.Starburst(8, 300, 110).Placed(0, 0, 22.5f), marble.Darker(0.18f));
            canvas.Fill(Carving.Starburst(8, 336, 100), marble.Lighter(0.16f));
        }, scaleY: 0.22f);

        // The net of light that the water throws on the floor.
        for (var i = 0; i < 70; i++)
        {
            var (x, y) = (dice.Between(-640, 560), dice.Between(170, 440));
            // Ripples lengthen towards the viewer: reach is 14 to 31 units at y = 170 and 35 to 79
            // at y = 440. Each ripple runs two reaches to the right of x.
            var reach = y * dice.Between(0.08f, 0.18f);
            canvas.Flat(
                $"M{x} {y}q{reach / 2} -7 {reach} -1t{reach} -2q{-reach / 2} 11 {-reach} 5t{-reach} -2z", Glimmer.Sheer(0.2f));
        }
    }

    private static void Rock(SKCanvas canvas)
    {
        var stone = new SKColor(0xFF8480AE);
        canvas.Shadow(0, 214, 134);
        canvas.Solid(Svg("M-100 142L-40 134L92 138L110 160L120 214L30 220L-118 215L-114 170Z").Blunted(10), stone.Darker(0.15f));
        canvas.Fill(Svg("M-98 144L-40 136L90 140L104 160L40 169L-56 167L-108 162Z").Blunted(8), stone.Lighter(0.2f));
        canvas.Line("M40 170l8 22l-12 24M48 192l30 6M-56 168l-6 18", stone.Darker(0.55f), 2);
        canvas.Inked(Carving.Starburst(5, 21, 9).Blunted(4).Placed(-22, 193, 14), 0xFFF08A78, 2);
        // Strokes a tenth of a unit long leave dots as wide as the line. They are placed around
        // the starfish's centre at (-22, 193), so they must move with it.
        canvas.Line("M-22 193h.1M-20 184h.1M-13 193h.1M-30 189h.1M-28 199h.1M-19 201h.1", Moon, 2.2f);
        canvas.At(92, 220, () => Scallop(canvas, 0xFFE8C4CC), degrees: 12, scaleX: 0.7f);
        foreach (var (x, y) in new[] { (-92, 200), (-80, 207), (-96, 186) })
            canvas.Stroke(Circle(x, y, 3.5f), stone.Lighter(0.35f), 2.4f);
    }

    /// <summary>
    /// The origin is the foot of the stand, and everything rises from there. The title has about
    /// 100 units of dark panel to fit in at its height.
    /// </summary>
    private static void Placard(SKCanvas canvas, string title)
    {
        canvas.Shadow(0, 0, 44);
        canvas.Solid("M-28 0L-6-12V-80H6V-12L28 0Z", Bronze);
        canvas.Solid(Svg("M-54-132H54L62-72H-62Z").Blunted(6), Bronze);
        canvas.Flat("M-48-126H48L54-78H-54Z", 0xFF2A3A66);
        canvas.Caption(title, 0, -109, 15, Moon);
        canvas.Line("M-2-99h42M-2-92h44M-2-85h28", Moon.Sheer(0.5f), 2);
        canvas.Flat("M-44-91q12-13 25-2l7-6v16l-7-6q-13 11-25-2z", Glimmer);
    }

    private static void DivingHelmet(SKCanvas canvas)
    {
        var copper = new SKColor(0xFFC98A62);
        canvas.Shadow(0, 0, 70);
        canvas.Slab(-46, -80, 92, 80, Tile.Lighter(0.1f));
        canvas.Slab(-54, -88, 108, 11, Tile.Lighter());
        canvas.Slab(-22, -56, 44, 18, Brass);
        canvas.Solid("M-46-89Q-44-112-22-116H22Q44-112 46-89Z", copper);
        // This bar is 92 wide and the dome painted over it 76, so 8 units stay visible on either
        // side.
        canvas.Slab(-46, -160, 92, 26, Brass, 5);
        canvas.Slab(-8, -192, 16, 12, Brass);
        canvas.Solid(Circle(0, -146, 38), copper);
        canvas.Solid(Circle(0, -146, 23), Brass);
        canvas.Inked(Circle(0, -146, 16), Dusk, 1.5f);
        canvas.Line("M-6-160v28M6-160v28M-14-146h28", Brass, 2.2f);
    }

    /// <summary>
    /// Silhouettes for the nearest plane. The rope is traced into an outline 15 wide so that it can
    /// be filled and edged just like the posts. Its spans meet at x = 960 and start at 580, where
    /// the posts stand, and they attach at y = 332, just below the posts' crosspiece; moving a post
    /// means moving the rope's points too.
    /// </summary>
    private static void Ropes(SKCanvas canvas)
    {
        var (dark, rim) = (new SKColor(0xFF090C26), new SKColor(0xFF1E3462));
        var post = Svg("M-9 300V50H-18V40H-7V30H7V40H18V50H9V300Z").Plus(Circle(0, 16, 18));
        canvas.Mirrored(() =>
        {
            var rope = Svg("M580 332Q770 470 960 332Q1160 470 1360 332").Traced(15);
            foreach (var shape in new[] { rope, post.Placed(580, 274), post.Placed(960, 274) })
            {
                canvas.Fill(shape, dark);
                canvas.Edged(shape, rim, 2, 4);
            }
        });
    }
}
