/*
 * Paints the bandstand itself, from the far railing forward to the podium, in an order where later
 * layers hide the loose ends of earlier ones. Pavilion runs the sequence for Lawn, and its dice go
 * to Deck alone; Lawn then draws rose bushes from the same Random, so a different number of draws
 * in Deck changes them too. Column, MusicStand and Cello draw around an origin at their foot and
 * are placed with At. PaperLanterns is outside the sequence: Lawn calls it after the light.
 */
using SkiaSharp;
using Zuv.ContentBuilder.Drawing;
using Zuv.ContentBuilder.Stages.Kit;
using static Zuv.ContentBuilder.Drawing.Palette;
using static Zuv.ContentBuilder.Drawing.Shapes;
using static Zuv.ContentBuilder.Stages.Kit.Brushwork;
using static Zuv.ContentBuilder.Stages.Kit.Street;

namespace Zuv.ContentBuilder.Stages;

internal static partial class Bandstand
{
    private static readonly SKColor Verdigris = new(0xFF4E9490);
    private static readonly SKColor Ivory = new(0xFFD9D4C2);
    private static readonly SKColor Plush = new(0xFFB04A66);

    private static void Pavilion(SKCanvas canvas, Random dice)
    {
        Balustrade(canvas);
        Deck(canvas, dice);
        Ceiling(canvas);
        canvas.Mirrored(() =>
        {
            canvas.At(290, 150, () => Column(canvas, 476), scaleX: 0.8f);
            // The front columns stand at y 232 and are 516 tall, so they end at 232 - 516 = -284,
            // the height of the ceiling's front corners. Change the three together.
            canvas.At(478, 232, () => Column(canvas, 516));
        });
        Canopy(canvas);
        canvas.At(-396, 214, () => MusicStand(canvas));
        canvas.At(396, 206, () => Cello(canvas), degrees: 7);
        Podium(canvas);
        canvas.TipHat(0, 298);
    }

    private static void Balustrade(SKCanvas canvas)
    {
        const string Rail = "M-478 142L-290 70H290L478 142";
        // Along keeps half a step clear of both ends. At the back the balusters run from y 70 to
        // 154, and the deck, which begins at 144 and is painted later, covers their feet.
        foreach (var (x, y, _) in Along(Rail, 30))
        {
            canvas.Line($"M{x} {y}v84", Verdigris.Darker(0.7f), 4);
            canvas.Line($"M{x} {y + 18}q-20 16 0 40q20-24 0-40", Verdigris.Darker(0.7f), 2.5f);
        }

        canvas.Rod(Rail, Verdigris, 7);
        canvas.At(0, 66, () => canvas.Rod(Rail, Verdigris, 3));
    }

    private static void Deck(SKCanvas canvas, Random dice)
    {
        var stone = new SKColor(0xFF9C98A4);
        var deck = Svg("M-304 144H304L510 222V246L310 312H-310L-510 246V222Z");
        canvas.Brickwork(dice, Svg("M-504 246V296L-308 366H308L504 296V246Z"), stone.Darker(0.15f), length: 44);
        // A copy of the deck 12 lower, drawn before the deck, shows below its front edge as the
        // thickness of the floor.
        canvas.Solid(deck.Placed(0, 12), Ivory.Darker(0.2f));
        canvas.Stroke(deck, Ink, 5);
        canvas.Within(deck, () => canvas.Paving(dice, 144, new SKSize(150, 11), 0xFFB98C68, grained: true));
        canvas.Edged(deck, Ivory, 0, -5);
        // Lowest step first, so that the one above overlaps it: the riser for y 348 runs from 358
        // to 373, just past the next tread at 372.
        foreach (var (y, reach) in new[] { (372, 176), (348, 162), (324, 148) })
        {
            canvas.Slab(-reach, y + 10, reach * 2, 15, stone.Darker(0.25f));
            canvas.Solid($"M{8 - reach} {y}H{reach - 8}l10 11H{-2 - reach}z", stone);
        }
    }

    private static void Ceiling(SKCanvas canvas)
    {
        var boards = new SKColor(0xFF8C6460);
        var ceiling = Svg("M-320-340H320L520-304V-284L296-226H-296L-520-284V-304Z");
        canvas.Solid(ceiling, boards);
        canvas.Within(ceiling, () =>
        {
            foreach (var x in Every(44, -660, 660))
                canvas.Line($"M0-380L{x} -220", boards.Darker(0.35f), 2);
        });
        canvas.Rod("M-510-284L-296-228H296L510-284", Verdigris, 9);
    }

    /// <summary>
    /// Local y 0 is the foot and -height the top. The pedestal is a fixed 100 high, and the
    /// brackets and brass ring are measured from the top, so another height stretches just the
    /// shaft and its groove.
    /// </summary>
    private static void Column(SKCanvas canvas, float height)
    {
        canvas.At(0, -height, () => canvas.Mirrored(() =>
            canvas.Rod("M8 96Q14 22 76 10M10 10H76M30 40q-18-2-16-18q4-12 15-7q7 7-2 12", Verdigris, 3)));
        canvas.Slab(-9, -height, 18, height, Ivory);
        canvas.Line($"M-2 -100V{110 - height}", Ivory.Darker(0.2f), 1.6f);
        canvas.Slab(-15, -92, 30, 92, Verdigris);
        canvas.Stroke(Box(-7, -78, 12, 56, 3), Verdigris.Darker(), 2);
        canvas.Slab(-20, -12, 40, 14, Verdigris);
        canvas.Slab(-19, -100, 38, 10, Verdigris, 4);
        canvas.Slab(-14, 92 - height, 28, 9, Brass, 4);
    }

    private static void Canopy(SKCanvas canvas)
    {
        const string Eaves = "M-560-296L-320-338H320L560-296";
        var copper = Verdigris.Darker(0.2f);
        // The eaves are about 1127 long, so 42 points lie some 26.8 apart, a little more than the
        // 26 of a scallop's width. Another count or course opens gaps or makes them overlap.
        foreach (var (x, y, _) in Along(Eaves, 42))
        {
            canvas.Solid($"M{x - 13} {y}v22l13 14l13-14v-22z", Ivory.Darker(0.2f));
            canvas.Fill(Circle(x, y + 20, 3), Night);
        }

        var roof = Svg("M-566-304Q-260-390-70-490H70Q260-390 566-304L320-344H-320Z");
        canvas.Solid(roof, copper);
        canvas.Within(roof, () =>
        {
            foreach (var (row, y) in Every(17, -490, -320).Index())
            {
                // Odd rows start half a shingle later, at -585 instead of -600, to stagger the
                // arcs. The step of 30 has to equal the arc's width for them to join.
                foreach (var x in Every(30, -600 + row % 2 * 15, 600))
                    canvas.Line($"M{x} {y}a15 15 0 0 0 30 0", copper.Darker(0.3f), 1.8f);
            }
        });
        canvas.Mirrored(() => canvas.Rod("M320-342Q150-410 44-490M562-302Q260-390 70-490", Verdigris, 5));
        canvas.Solid("M-62-496Q-54-528-8-534L0-560L8-534Q54-528 62-496Z", copper);
        canvas.Slab(-82, -498, 164, 11, Verdigris, 4);
        canvas.Rod(Eaves, Verdigris, 13);
    }

    private static void PaperLanterns(SKCanvas canvas)
    {
        const string Cord = "M-286-236Q0-180 286-236";
        SKColor[] papers = [0xFFE8B06E, 0xFFDB8478, 0xFFEBCF94];
        canvas.Line(Cord, Ink, 2);
        foreach (var (index, (x, y, _)) in Along(Cord, 7).Index())
        {
            // Distance from the middle lantern picks the paper, which keeps the colours
            // symmetrical: indices 0 to 6 give papers 0, 2, 1, 0, 1, 2, 0.
            var paper = papers[Math.Abs(index - 3) % papers.Length];
            canvas.Halo(x, y + 20, 56, paper.Sheer(0.3f));
            canvas.Line($"M{x - 5} {y + 4}h10M{x - 4} {y + 36}h8", Ink, 5);
            canvas.Inked(Oval(x, y + 20, 17, 14), paper, 2);
            canvas.Fill(Oval(x, y + 20, 8, 12), paper.Lighter(0.5f));
            canvas.Stroke(Oval(x, y + 20, 10, 14), paper.Darker(0.2f), 1);
        }
    }

    private static void Podium(SKCanvas canvas)
    {
        canvas.Shadow(0, 208, 122);
        canvas.Solid("M-104 150V198A104 16 0 0 0 104 198V150Z", Ivory);
        foreach (var (x, y, _) in Along("M-104 152A104 16 0 0 0 104 152", 5))
            canvas.Inked(Svg($"M{x - 20} {y - 6}v8a20 22 0 0 0 40 0v-8z"), Plush.Darker(0.15f), 1.6f);
        canvas.Rod("M-104 198A104 16 0 0 0 104 198", Brass, 4);
        canvas.Solid(Oval(0, 151, 107, 18), Brass);
        canvas.Fill(Oval(0, 150, 98, 14), Plush);
    }

    private static void MusicStand(SKCanvas canvas)
    {
        canvas.Shadow(0, 0, 34);
        canvas.Rod("M0-120V-20M-24 0L0-24L24 0", Brass.Darker(), 3.5f);
        canvas.At(0, -136, () =>
        {
            canvas.Slab(-36, -24, 72, 48, Brass.Darker());
            canvas.Solid("M-30-30L0-26L30-30V18H-30Z", Ivory.Lighter());
            canvas.Line("M0-26V18M-24-16h18M-24-5h18M-24 6h18M6-16h18M6-5h18M6 6h12", Night.Sheer(0.5f), 1.5f);
        }, degrees: -8);
    }

    /// <summary>
    /// The origin is the tip of the spike, so the 7 degrees given by Pavilion lean the cello about
    /// the point where it meets the floor. The strings come last because they lie over the neck and
    /// body.
    /// </summary>
    private static void Cello(SKCanvas canvas)
    {
        var varnish = new SKColor(0xFFB8663E);
        canvas.Shadow(0, 0, 40);
        canvas.Rod("M0 0v-14", Ivory, 2);
        canvas.Solid(
            "M0-12C-46-12-46-54-28-66Q-17-76-27-88C-36-102-28-126 0-126C28-126 36-102 27-88Q17-76 28-66C46-54 46-12 0-12Z",
            varnish);
        canvas.Rod("M-9-180h18M-9-172h18", Night, 1.5f);
        canvas.Slab(-4, -186, 8, 104, Dusk);
        canvas.Solid(Circle(0, -191, 6), varnish);
        canvas.Mirrored(() => canvas.Line("M11-74q-5 0 1 11t3 12", Ink, 2));
        canvas.Flat("M-6-46H6L2-16H-2Z", Night);
        canvas.Line("M-2-170V-46M2-170V-46M-7-58H7", Ivory, 1);
    }
}
