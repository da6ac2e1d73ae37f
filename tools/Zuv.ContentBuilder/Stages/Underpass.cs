/*
 * Assembles a layered canal scene: Build runs from the distant sky to the foreground weeds,
 * opening each plane before adding the pieces that belong to it. Still scenery is handed over as
 * painter callbacks, while the lit sign, the steam and the boat are separate cuts, so they can
 * blink or move over it. Quarter paints the far bank through Arcade, Shopfront and Blade, and the
 * glowing tubes go through Neon. Painters that scatter details create their own fixed-seed Random,
 * so a rebuild makes the same draws, and adding or reordering draws shifts the later ones in that
 * painter.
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

/// <summary>A towpath under a brick bridge, across the canal from the neon quarter.</summary>
internal static partial class Underpass
{
    /// <summary>
    /// Y of the far waterline. Arcade and Shopfront reach it with literal sizes (-44 + 74 and -26 +
    /// 56 both give 30), so moving it means changing those too.
    /// </summary>
    private const float FarBank = 30;

    private static readonly SKColor Rose = new(0xFFF060B8);
    private static readonly SKColor Aqua = new(0xFF48D8E0);
    private static readonly SKColor Amber = new(0xFFF0A858);
    /// <summary>
    /// Five entries against the three-shop rhythm in Quarter keep arcades from sharing one colour:
    /// shops 1, 4, 7 and 10 get Aqua, Aqua, Amber and Rose.
    /// </summary>
    private static readonly SKColor[] Hues = [Rose, Aqua, Amber, Rose, Aqua];

    public static void Build(StageSet set)
    {
        set.Plane("Sky", parallax: 0.8f);
        set.Wash("sky", FarBank, 0xFF100A2A, 0xFF1E1248, 0xFF3E1C66, 0xFF74307E);
        new Skyline(41, FarBank, _ => 340, 0.6f, 0xFF321C60, 0xFF7A6CC0)
            .AddTo(set, "towers", Band(-390, 40), fog: 0xC0642A78, detail: 0.55f);

        set.Plane("Quarter", parallax: 0.4f);
        set.Paint("quarter", Band(-310, 180), Quarter, detail: 0.9f);
        var letters = DisplayFont.Outline("OPEN", 26).Placed(0, 9);
        var open = set.Cut("open", Around(0, 0, 70, 50), canvas => Neon(canvas, letters, Amber, filled: true));
        // The letters' baseline sits 9 below the cut's origin, so y -128 puts it at -119, exactly
        // over the unlit caption painted in Quarter.
        set.Blink(open, [new(196, -128)], show: 2.4f, fade: 0.15f, pause: 0.5f);
        var steam = set.Cut("steam", Around(0, 0, 40, 50), canvas => Neon(canvas, Svg("M0 16q-8-8 0-16t0-16"), Moon));
        // Each wisp spans 16 above and below its spot, so the outer ones end at -236, just clear
        // of the bowl rim at -224.
        set.Blink(steam, [new(-22, -252), new(0, -256), new(22, -252)], show: 0.4f, fade: 0.3f, pause: 0);

        set.Plane("Canal");
        var narrowboat = set.Cut("narrowboat", Around(0, -40, 240, 64), Narrowboat);
        set.Cross(100, new Crossing(52, 4, 0.5f) { Leftwards = true }, (narrowboat, 0));

        set.Plane("Bridge");
        set.Paint("bridge", Band(-540, 540), Bridge);

        set.Plane("Weeds", parallax: -0.15f);
        set.Paint("weeds", Band(250, 560), Weeds, detail: 0.6f);
    }

    private static void Quarter(SKCanvas canvas)
    {
        var dice = new Random(42);
        new Skyline(47, FarBank, _ => 215, 1, 0xFF22164A, 0xFFB878B0) { LitShare = 0.14f }.Draw(canvas);
        (float X, SKColor Color)[] shops =
            [.. Every(118, -1340, 1300).Select((x, i) => (x + dice.Between(0, 26), Hues[i % Hues.Length]))];
        // The positions are already stored in an array, so the reflections below reuse the same x
        // values instead of rolling new ones. Shops are 88 wide at a pitch of 118 with up to 26 of
        // jitter, which leaves a gap of at least 4.
        foreach (var (index, (x, color)) in shops.Index())
        {
            if (index % 3 == 1)
                Arcade(canvas, x, color);
            else
                Shopfront(canvas, dice, x, color);
        }

        canvas.Graded(Strip(FarBank, 180), 0xFF2C1856, 0xFF1A1242, 0xFF120E34);
        // Painted after the water so that it covers the seam where shops and canal meet.
        canvas.Fill(Strip(FarBank - 2, FarBank + 12), 0xFF160F36);
        canvas.Ripples(dice, 48, 170, 160, 0xFF3C2470);
        // x + 44 is the middle of an 88-wide shop front.
        foreach (var (x, color) in shops)
            canvas.Glitter(dice, x + 44, 47, 160, dice.Between(40, 70), color.Sheer(Math.Abs(x) < 400 ? 0.5f : 0.25f));

        canvas.Line("M-50-60V-150M50-60V-150M-50-140L50-90M50-140L-50-90", 0xFF160F36, 4);
        canvas.Fill(Box(-78, -162, 156, 34, 6), 0xFF160F36);
        Neon(canvas, DisplayFont.Outline("NOODLES", 30).Placed(0, -134), Aqua, filled: true);
        Neon(canvas, Svg("M-52-224H52Q48-186 18-178V-170H-18V-178Q-48-186-52-224ZM-34-207l11 9l11-9l12 9l12-9l11 9l11-9"), Rose);
        Neon(canvas, Svg("M34-230L78-268M42-230L86-256"), Amber);
        Blade(canvas, 320, -190, "HOTEL", Rose.Darker(0.2f));
        Blade(canvas, -420, -160, "JAZZ", Aqua.Darker(0.3f));
        Blade(canvas, 1075, -150, "CAFE", Amber.Darker(0.35f));
        canvas.Line("M176-112v50M216-112v50", 0xFF160F36, 4);
        canvas.Fill(Box(158, -146, 76, 36, 8), 0xFF160F36);
        // Dark lettering that stays visible whenever the blinking cut from Build is off; keep
        // text, size and position in step with it.
        canvas.Caption("OPEN", 196, -119, 26, Amber.Darker(0.7f));
    }

    private static void Arcade(SKCanvas canvas, float x, SKColor color)
    {
        canvas.Fill(Box(x, -44, 88, 74), 0xFF1A1240);
        // Arches are 20 wide, so the last one ends at x + 81 and leaves the same margin of 7 as
        // the first.
        foreach (var left in Every(27, x + 7, x + 61))
            canvas.Flat($"M{left} 28v-36a10 10 0 0 1 20 0v36z", Night.Toward(color, 0.3f));
        Neon(canvas, Svg($"M{x + 8} -32h72"), color.Darker(0.55f));
    }

    private static void Shopfront(SKCanvas canvas, Random dice, float x, SKColor color)
    {
        canvas.Fill(Box(x, -26, 88, 56), 0xFF1A1240);
        canvas.Fill(Box(x + 6, -10, 52, 28), Dusk.Toward(color, 0.3f));
        canvas.Fill(Box(x + 64, -10, 17, 38), Dusk.Toward(color, 0.22f));
        // The filter rolls once per seat, taken or not, so the number of draws per shop stays
        // constant.
        foreach (var seat in Every(17, x + 15, x + 49).Where(_ => dice.Chance(0.5f)))
            canvas.Fill(Circle(seat, 7, 4).Plus(Oval(seat, 19, 7, 8)), 0xFF1A1240);
        // Eight stripes of 11 fill the width of 88. They come last because their scallops hang to
        // y -7, over the window's top edge at -10.
        foreach (var (index, left) in Every(11, x, x + 77).Index())
            canvas.Flat($"M{left} -26h11v14a5.500 5 0 0 1-11 0z", Night.Toward(color, index % 2 == 0 ? 0.36f : 0.12f));
    }

    /// <summary>
    /// Stacks the word one letter per 27 units. HOTEL gives a board 149 high, from -190 to -41,
    /// with its last baseline at -52.
    /// </summary>
    private static void Blade(SKCanvas canvas, float x, float top, string word, SKColor color)
    {
        var board = Box(x - 19, top, 38, word.Length * 27 + 14, 9);
        canvas.Fill(board, 0xFF160F36);
        canvas.Stroke(board, color.Sheer(0.5f), 2);
        foreach (var (index, letter) in word.Index())
            Neon(canvas, DisplayFont.Outline($"{letter}", 27).Placed(x, top + 30 + index * 27), color, filled: true);
    }

    /// <summary>
    /// Lays a wide glow, then a tight one, then a paler core, which must come last to stay crisp.
    /// Open strokes such as the steam need the default tracing to gain a body; letter outlines
    /// already enclose an area and pass filled.
    /// </summary>
    private static void Neon(SKCanvas canvas, SKPath shape, SKColor color, bool filled = false)
    {
        var tube = filled ? shape : shape.Traced(4);
        canvas.Misted(tube, color, 10);
        canvas.Misted(tube, color, 2.5f);
        canvas.Fill(tube, color.Lighter(0.35f));
    }

    /// <summary>
    /// Drawn around its own origin, reaching x -230 to 230; a longer boat needs larger bounds in
    /// the Cut call in Build.
    /// </summary>
    private static void Narrowboat(SKCanvas canvas)
    {
        var dice = new Random(43);
        canvas.Line("M-230 4h110M130 4h100M-90 12H80", Aqua.Sheer(0.25f), 2.5f);
        canvas.Rod("M-70-66v-22M196-26v-30l-26-6", Dusk, 5);
        foreach (var x in new[] { 10, 40, 96 })
        {
            canvas.Tuft(dice, x, -74, 20, 0xFF2C5C64);
            canvas.Slab(x - 8, -76, 16, 10, 0xFF6C3C64);
        }

        canvas.Slab(-150, -64, 306, 44, 0xFF284C64, 6);
        canvas.Stroke(Box(70, -55, 72, 22, 4), 0xFF8C6C6C, 2);
        canvas.Caption("DABCHICK", 106, -39, 13, 0xFFB09484);
        foreach (var x in Every(50, -116, 36))
            canvas.Inked(Circle(x, -44, 8), Lamplight.Darker(0.3f), 2);
        // The hull goes over the cabin, whose lower edge at -20 tucks behind the deck line at -24.
        canvas.Solid("M-222-36Q-190-24-150-24H206Q210-6 196 2H-190Q-214-10-222-36Z", 0xFF1C1640);
        canvas.Line("M-204-22Q-180-15-150-15H200", 0xFF6C3C64, 3);
    }

    private static void Weeds(SKCanvas canvas)
    {
        var dice = new Random(44);
        var dark = new SKColor(0xFF0C0822);
        // Only stems from x 590 outwards are plotted; mirroring supplies the other side and the
        // middle stays open.
        canvas.Mirrored(() =>
        {
            foreach (var x in Every(70, 590, 1300))
            {
                // Stem and head share one roll so they stay joined: lean 20 and top 300 end the
                // stem at x + 20, 278, and run the head from x + 18, 294 to x + 12.8, 330.
                var (lean, top) = (dice.Between(-36, 36), dice.Between(290, 400));
                canvas.Tuft(dice, x, 562, dice.Between(150, 240), dark);
                canvas.Line($"M{x} 562Q{x} 470 {x + lean} {top - 22}", dark, 4);
                canvas.Line($"M{x + lean * 0.9f} {top - 6}l{-lean * 0.26f} 36", dark, 14);
            }
        });
    }
}
