/*
 * Builds the planes of a moonlit harbour on a StageSet, from the sky to the piles in front. Build
 * sets the order and hands over the painters; Bay calls Town, BigWheel and Lighthouse for the far
 * shore, while Promenade and Piles, also in this class, fill the nearest planes. Small subjects
 * are drawn around a local origin, which lets Sloop serve for two boats. Heavens and Bay each
 * start a Random with a fixed seed, so their scenery repeats from build to build.
 */
using SkiaSharp;
using Zuv.ContentBuilder.Drawing;
using Zuv.ContentBuilder.Stages.Kit;
using static Zuv.ContentBuilder.Drawing.Palette;
using static Zuv.ContentBuilder.Drawing.Shapes;
using static Zuv.ContentBuilder.Stages.Kit.Brushwork;
using static Zuv.ContentBuilder.Stages.Kit.StageSet;
using static Zuv.ContentBuilder.Stages.Kit.Street;

namespace Zuv.ContentBuilder.Stages;

/// <summary>The harbour promenade under a full moon.</summary>
internal static partial class Classic
{
    /// <summary>
    /// The sky wash and the water both take this height. The base lines of hills and town, such as
    /// -8 and -2, are separate literals and have to be moved by hand with it.
    /// </summary>
    private const float Horizon = -10;

    private static readonly SKColor Headland = new(0xFF1B2A58);
    private static readonly SKColor Moonlight = new(0xFFE6E2CC);

    public static void Build(StageSet set)
    {
        set.Plane("Sky", parallax: 0.9f);
        set.Wash("sky", Horizon, 0xFF0B0E2C, 0xFF121A45, 0xFF1C2F66, 0xFF35568C);
        set.Paint("stars", Band(-540, -60), Heavens, detail: 0.7f);

        set.Plane("Bay", parallax: 0.7f);
        set.Paint("bay", Band(-290, 200), Bay, detail: 0.8f);
        var beam = set.Cut("beam", Around(0, 0, 420, 60), Beam, detail: 0.3f);
        // The beam is centred on the lamp: Lighthouse stands at (560, -38) with its lamp 138
        // higher, hence -176.
        set.Blink(beam, [new(560, -176)], show: 0.6f, fade: 2.2f, pause: 2.4f);

        set.Plane("Channel");
        set.Cross(36, new Crossing(64, 8, 0.4f), (set.Cut("ferry", Around(0, -30, 130, 50), Ferry), 0));

        set.Plane("Moorings", parallax: 0.35f);
        // Both boats are the Sloop drawing. The second has a negative scaleX and a positive
        // scaleY, which turns it to face the other way without upending it.
        set.Paint("sloop", Around(-620, -50, 110, 130), canvas => canvas.At(-620, 44, () => Sloop(canvas), -2, 0.72f));
        set.Paint("ketch", Around(800, -50, 110, 140), canvas => canvas.At(800, 46, () => Sloop(canvas), 2, -0.8f, 0.8f));

        set.Plane("Promenade");
        set.Paint("promenade", Band(-350, 540), Promenade);

        set.Plane("Piles", parallax: -0.15f);
        set.Paint("piles", Band(280, 560), Piles, detail: 0.7f);
    }

    private static void Heavens(SKCanvas canvas)
    {
        var dice = new Random(1);
        canvas.Stars(dice, 260, -90);
        canvas.FullMoon(60, -230, 66, Moonlight);
        foreach (var (x, y, width) in new[] { (196, -190, 240), (-190, -250, 230) })
            canvas.Cloud(dice, x, y, width, 0xFF30487F, light: 0xFF667CAA);
        foreach (var (x, y, width) in new[] { (-720, -300, 420), (760, -270, 460), (-1150, -380, 300) })
            canvas.Cloud(dice, x, y, width, 0xFF213266, light: 0xFF2E437C);
    }

    private static void Bay(SKCanvas canvas)
    {
        var dice = new Random(2);
        canvas.Flat("M-700-8Q-420-92-250-44T-20-8ZM260-8Q520-70 760-52T1320-90V-8Z", 0xFF28427A);
        // The water covers the foot of the far hills, so they have to come first. The first
        // glitter is centred on x 60, like the moon in Heavens.
        canvas.Graded(Strip(Horizon, 200), 0xFF27457C, 0xFF182C5E, 0xFF101C46);
        canvas.Ripples(dice, 0, 170, 260, 0xFF2E4E86);
        canvas.Glitter(dice, 60, -6, 170, 130, Moonlight.Sheer(0.75f));
        Town(canvas, dice);
        canvas.At(-450, -96, () => BigWheel(canvas));
        foreach (var x in new[] { 900, 1060, 1220 })
            canvas.Line($"M{x} -8l12-100h26l12 100m-44-40h38l-32-58m-82-8h150l-56-36zm94 0v-36m-70 36v40", Headland, 5);
        canvas.Flat("M440-2Q470-26 510-28Q540-52 590-40Q630-36 650-18H1320V-2Z", Headland);
        canvas.At(560, -38, () => Lighthouse(canvas));
        canvas.Glitter(dice, 560, 4, 90, 30, Lamplight.Sheer(0.3f));
    }

    private static void Town(SKCanvas canvas, Random dice)
    {
        canvas.Flat("M-1320-2V-230C-1100-262-900-220-760-130S-600-40-540-2Z", Headland);
        canvas.Flat("M-1090-220v-34l10-34l10 34v34z", Headland);
        // Rows go downhill, 33 lower each time, so nearer houses overlap those behind. The right
        // limit moves out by 64 with the slope, from -940 for row 0 to -620 for row 5.
        foreach (var row in Enumerable.Range(0, 6))
        {
            // Where is lazy, so the draw that keeps or skips a plot comes just before the draws
            // for its house. Collecting the plots first would reorder the numbers and change the
            // town.
            foreach (var place in Every(46, -1310 + row % 2 * 20, -940 + row * 64).Where(_ => dice.Chance(0.78f)))
            {
                var (x, y) = (place + dice.Between(-8, 8), -172 + row * 33 + dice.Between(-7, 3));
                var wall = Headland.Toward(0xFF5670AE, dice.Between(0.08f, 0.28f));
                canvas.Fill(Box(x, y - 22, 32, 22), wall);
                canvas.Flat($"M{x - 3} {y - 21}l8-12h16v-5h4v5h2l8 12z", Headland.Darker(0.5f));
                foreach (var offset in new[] { 7, 20 })
                    canvas.Fill(Box(x + offset, y - 15, 5, 7), dice.Chance(0.3f) ? wall.Toward(Lamplight, 0.55f) : Headland);
            }
        }

        foreach (var x in Every(90, -1250, -600))
            canvas.Glitter(dice, x, 4, 50, 20, Lamplight.Sheer(0.2f));
    }

    private static void BigWheel(SKCanvas canvas)
    {
        canvas.Line("M0 0L-34 84M0 0L34 84M-150 84H110", Headland, 5);
        foreach (var x in Every(20, -150, 110))
            canvas.Line($"M{x} 84v13", Headland, 3);
        canvas.Stroke(Circle(0, 0, 68), Headland, 3);
        canvas.Stroke(Circle(0, 0, 48), Headland, 2);
        // The bearings stop at 330 because 360 would repeat 0, which makes twelve cabins. Their
        // boxes are offset from the rim point and not turned with the spoke, so they hang upright
        // all round.
        foreach (var rim in Every(30, 0, 330).Select(degrees => Carving.Bearing(degrees, 68)))
        {
            canvas.Line($"M0 0L{rim.X} {rim.Y}", Headland, 2);
            canvas.Fill(Box(rim.X - 6, rim.Y + 1, 12, 11, 4), Headland);
            canvas.Fill(Circle(rim.X, rim.Y, 2.4f), 0xFFB9849F);
        }
    }

    private static void Lighthouse(SKCanvas canvas)
    {
        var tower = Svg("M-20 0L-12-124H12L20 0Z");
        canvas.Fill(tower, 0xFF52679C);
        // The clip trims two thick slanting lines to bands that fit the tapering tower.
        canvas.Within(tower, () => canvas.Line("M-30-26L30-38M-30-76L30-88", 0xFF45386E, 22));
        canvas.Edged(tower, Headland.Sheer(0.45f), -9, 0);
        canvas.Halo(0, -138, 50, Lamplight.Sheer(0.3f));
        canvas.Fill(Box(-9, -148, 18, 20), 0xFFC9AE86);
        canvas.Flat("M-19-122v-7h38v7zM-14-147L0-163L14-147ZM14 0V-18L32-30L52-18V0Z", Headland);
    }

    private static void Beam(SKCanvas canvas)
    {
        // Two wedges meet at the lamp, opening to 56 either side on the left and 40 on the right,
        // and the halo is clipped to them.
        canvas.Within(Svg("M0-3L-420-56V56L0 3L420 40V-40Z"), () => canvas.Halo(0, 0, 420, Moon.Sheer(0.22f)));
        canvas.Halo(0, 0, 44, Moon.Sheer(0.6f));
    }

    private static void Ferry(SKCanvas canvas)
    {
        canvas.Flat("M-6-44l-4-24h18l4 24z", 0xFF5B3C68);
        canvas.Flat("M-76-14V-32H-54V-47H44L50-32H66L74-14Z", 0xFF5A6FA3);
        // The hull covers the lower edge of the cabins, as they covered the foot of the funnel.
        canvas.Flat("M-98-17H76L104-23L88 0H-92Z", 0xFF131C44);
        foreach (var x in Every(14, -68, 58))
            canvas.Fill(Box(x, -27, 7, 6, 1), Lamplight.Sheer(0.75f));
        canvas.Line("M-44-40H36M56-33V-62", 0xFF1F2D5C, 3);
        canvas.Line("M-124 2h60M40 2h60M-50 8h90", 0xFF5470A8, 2);
    }

    private static void Sloop(SKCanvas canvas)
    {
        var spars = new SKColor(0xFF111839);
        canvas.Fill(Oval(0, 10, 96, 12), spars.Sheer(0.5f));
        canvas.Line("M10-280L104-36M10-280L-96-30M10-200L-22-30M10-200L40-30", spars, 1.5f);
        canvas.Line("M10-20V-284M-10-200H30M10-62H-84", spars, 4.5f);
        canvas.Flat("M12-284l26 6l-26 8z", 0xFF6B4470);
        canvas.Flat("M8-64V-92Q-8-74-82-70V-64Z", 0xFF465A8E);
        canvas.Flat("M-50-26V-46H24L44-26Z", 0xFF394B7E);
        // The hull follows the mast and cabin so that it hides where they end.
        canvas.Flat("M-100-30Q10-22 108-38Q96-6 72 6H-84Z", spars);
        canvas.Line("M-94-21Q10-13 98-28", 0xFF394B7E, 3);
        canvas.Line("M-32-37h.1M-14-37h.1M4-37h.1", Lamplight.Sheer(0.6f), 7);
    }
}
