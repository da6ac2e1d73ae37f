/*
 * Assembles the aquarium stage as a stack of planes, from the deep water at the back to the ropes
 * in front. Build hands the drawing methods to the set, either painted in place or as cut-outs
 * that cross or blink. Hall and Ropes supply the two front planes, and the rest are here. The
 * methods that scatter things each start their own Random from a fixed seed, so the picture
 * repeats and a change to one leaves the others as they were.
 */
using SkiaSharp;
using Zuv.ContentBuilder.Drawing;
using Zuv.ContentBuilder.Stages.Kit;
using static Zuv.ContentBuilder.Drawing.Palette;
using static Zuv.ContentBuilder.Drawing.Shapes;
using static Zuv.ContentBuilder.Stages.Kit.Brushwork;
using static Zuv.ContentBuilder.Stages.Kit.StageSet;

namespace Zuv.ContentBuilder.Stages;

/// <summary>The aquarium's great hall after closing time, lit only by its tanks.</summary>
internal static partial class Aquarium
{
    private static readonly SKColor Glimmer = new(0xFF8CF0F0);

    /// <summary>
    /// The calls run from back to front, and each Plane call comes before the pieces that belong to
    /// it, so moving a line can change what covers what. The stated parallax falls from 0.6 for the
    /// deep through 0.25 for the reef to -0.15 for the ropes.
    /// </summary>
    public static void Build(StageSet set)
    {
        set.Plane("Deep", parallax: 0.6f);
        set.Wash("water", 150, 0xFF123A6A, 0xFF12386C, 0xFF10295C, 0xFF0E1C48);
        set.Paint("sunbeams", Around(0, -170, 700, 370), Sunbeams, detail: 0.25f);
        set.Paint("wreck", Band(-240, 190), Wreck, detail: 0.6f);

        set.Plane("Swimmers");
        // Cut-outs are drawn around their own origin, since the set moves them. The shark is drawn
        // facing right and the shoal facing left, to match the way each one crosses; turn a
        // drawing and its direction together.
        set.Cross(-190, new Crossing(48, 1, 0.5f), (set.Cut("whale_shark", Around(0, 0, 260, 100), WhaleShark, detail: 0.8f), 0));
        var shoal = set.Cut("shoal", Around(0, 0, 170, 70), Shoal);
        set.Cross(-70, new Crossing(30, 1, 0.4f) { Leftwards = true }, (shoal, 0));

        set.Plane("Reef", parallax: 0.25f);
        set.Paint("reef", Band(-300, 180), Reef, detail: 0.8f);
        var bubbles = set.Cut("bubbles", Around(0, 0, 24, 30), canvas =>
        {
            foreach (var bubble in new[] { Circle(-6, 14, 4), Circle(6, 2, 6), Circle(-4, -15, 8) })
            {
                canvas.Fill(bubble, Glimmer.Sheer(0.1f));
                canvas.Stroke(bubble, Glimmer.Sheer(0.45f), 1.5f);
            }
        });
        foreach (var (x, pace) in new[] { (-330, 0.5f), (350, 0.62f) })
            set.Blink(
                bubbles,
                Every(-52, 0, -260).Select(y => new SKPoint(x + float.Sin(y) * 9, y)),
                show: 0.15f,
                fade: pace,
                pause: 0);

        set.Plane("Hall");
        // The hall comes after the tank's planes and hides them except through the windows left
        // open in its brickwork.
        set.Paint("hall", Band(-540, 540), Hall);

        set.Plane("Ropes", parallax: -0.15f);
        set.Paint("ropes", Band(260, 560), Ropes, detail: 0.7f);
    }

    private static void Sunbeams(SKCanvas canvas)
    {
        canvas.Halo(0, -170, 690, 0xA02A9CB8, radiusY: 365);
        // Each beam widens and leans away from the middle as it falls. For x = -250 and width 26
        // it runs from -175 to -149 at the top and from -475 to about -413 at the bottom.
        foreach (var (x, width) in new[] { (-250, 26), (-150, 54), (-30, 30), (50, 64), (190, 34) })
            canvas.Graded(
                Svg($"M{x * 0.7f} -540h{width}L{x * 1.9f + width * 2.4f} 150H{x * 1.9f}Z"),
                Glimmer.Sheer(0.2f),
                Glimmer.Sheer(0));
    }

    private static void Wreck(SKCanvas canvas)
    {
        var dice = new Random(31);
        var murk = new SKColor(0xFF0F3260);
        canvas.Flat("M-1320 190V-60Q-1240-170-1150-90T-960-120Q-880-200-800-80T-620-40Q-540-150-450-70T-260 40Q0 10 240 40"
            + "Q460-30 560-110Q640-170 720-60T900-110Q1000-210 1090-100T1320-80V190Z", murk.Sheer(0.65f));
        canvas.At(230, 60, () =>
        {
            canvas.Flat("M-170 20L-196-84H-120V-62H70L92-84H150L226-116L228-110L156-72Q140 0 90 20Z", murk);
            canvas.Line("M-50-60V-250M-110-200H10M-92-140H-4M60-60V-170l8-12M26-140h70", murk, 7);
            canvas.Line("M-50-240Q-110-130-180-86M-50-240Q20-190 60-164Q130-100 210-106", murk, 1.8f);
            canvas.Flat("M-106-198H6l-8 40l-14-16l-12 28l-18-24l-16 14l-14-20l-18 18z", murk.Sheer(0.7f));
            canvas.Line("M-110-36h.1M-60-34h.1M-10-34h.1M40-34h.1M90-38h.1", 0xFF1C5A88, 13);
        }, degrees: -9);
        // Kelp is left out between -60 and 440, which drops the plants at 40, 160, 280 and 400 and
        // keeps the wreck in view.
        foreach (var x in Every(120, -1280, 1280).Where(x => x is < -60 or > 440))
            Kelp(canvas, dice, x + dice.Between(-40, 40), 120, dice.Between(150, 300), murk);
        // The sea bed goes on last to bury the kelp's feet at y = 120 and the lower part of the
        // hull.
        canvas.Flat("M-1320 190V80Q-900 40-500 80T300 70T1320 70V190Z", murk);
    }

    private static void Reef(SKCanvas canvas)
    {
        var dice = new Random(32);
        SKColor[] corals = [0xFF7E5296, 0xFFA05C88, 0xFF3C8E98, 0xFF9A7480];
        // The gap from -385 to 430 keeps the middle of the tank open.
        foreach (var x in new[] { -1080, -800, -730, -470, -420, -385, 430, 480, 770, 850, 1130 })
            Kelp(canvas, dice, x, 130, dice.Between(240, 400), dice.Pick<SKColor>(0xFF13546A, 0xFF114660));
        canvas.Flat("M-1320 180V100Q-600 70-200 98T500 92T1320 96V180Z", 0xFF2A6488);
        foreach (var (index, place) in Every(92, -1290, 1290).Index())
        {
            // The reef is low in the middle and climbs to the sides: the height adds a sixth of
            // the distance from the centre, up to 64 from 384 outwards, and then 0 to 22 by
            // chance.
            var (x, rise) = (place + dice.Between(-20, 20), Math.Min(Math.Abs(place) / 6, 64) + dice.Between(0, 22));
            var color = corals[index % corals.Length].Toward(0xFF14386A, dice.Between(0.4f, 0.55f));
            canvas.At(x, 108 - rise, () =>
            {
                // One coral in three is a sponge and the colours go round in fours, so a pairing
                // of kind and colour recurs only after twelve.
                if (index % 3 == 0)
                    Sponges(canvas, color);
                else
                    Staghorn(canvas, dice, color, length: dice.Between(22, 34), forks: 4);
            });
            // The rock is painted after its coral and rises a few units above the coral's foot,
            // which hides the joint. Both heights come from the same rise, so they stay together.
            var rock = Svg($"M{x - 70} 150l8 {-30 - rise * 0.7f}L{x - 22} {100 - rise}l52 4L{x + 64} {126 - rise * 0.6f}L{x + 72} 150Z")
                .Blunted(14);
            canvas.Fill(rock, dice.Pick<SKColor>(0xFF17386A, 0xFF142F5E));
            canvas.Edged(rock, 0xFF245488, 2, 6);
            canvas.Line($"M{x - 20} {126 - rise}h.1m16 9h.1m26-12h.1", 0xFF20497C, dice.Between(4, 8));
            canvas.Tuft(dice, x + dice.Between(30, 60), 104, dice.Between(24, 52), 0xFF186478);
        }

        // Angelfish draws a fish facing right, and a facing of -1 mirrors it. Those on the left
        // face right and those on the right face left, towards the middle.
        foreach (var (x, y, facing) in new[]
        {
            (-300, -60, 1), (-258, -34, 1), (310, -130, -1), (-790, -90, 1), (830, -60, -1), (790, -130, -1),
        })
            canvas.At(x, y, () => Angelfish(canvas), scaleX: facing, scaleY: 1);
    }

    /// <summary>
    /// The stem is two curves, the second mirroring the first, so it sways to both sides yet ends
    /// straight above its foot. Leaves are spread along it, about one for every 19 units of height:
    /// 240 gives 12.
    /// </summary>
    private static void Kelp(SKCanvas canvas, Random dice, float x, float y, float height, SKColor color)
    {
        var sway = dice.Between(16, 34) * dice.Pick(-1, 1);
        var stem = $"M{x} {y}q{sway} {-height / 4} 0 {-height / 2}t0 {-height / 2}";
        canvas.Line(stem, color, 4);
        foreach (var (index, (left, top, degrees)) in Along(stem, (int)(height / 19)).Index())
        {
            // Turns an even index into -1 and an odd one into 1, so the leaves alternate sides.
            var side = index % 2 * 2 - 1;
            canvas.At(
                left,
                top,
                () => canvas.Flat("M0 0C22-4 26-26 24-38Q24-50 32-60C6-50 2-24 0 0Z", color),
                degrees + 90,
                side * 0.85f,
                0.85f);
        }
    }

    /// <summary>
    /// Draws one branch and then calls itself twice from its tip, with each child turned and
    /// shortened relative to its parent. Four forks give 1 + 2 + 4 + 8 = 15 strokes, thinning from
    /// 9.8 to 4.7. Only a count of exactly 1 ends the recursion, so forks must be at least 1.
    /// </summary>
    private static void Staghorn(SKCanvas canvas, Random dice, SKColor color, float length, int forks)
    {
        canvas.Line(
            $"M0 0q{dice.Between(-5, 5)} {-length / 2} 0 {-length}", forks == 1 ? color.Lighter(0.1f) : color, 3 + forks * 1.7f);
        if (forks == 1)
            return;
        foreach (var side in new[] { -1, 1 })
        {
            var (degrees, shorter) = (side * dice.Between(18, 36), length * dice.Between(0.6f, 0.9f));
            canvas.At(0, -length, () => Staghorn(canvas, dice, color, shorter, forks - 1), degrees);
        }
    }

    private static void Sponges(SKCanvas canvas, SKColor color)
    {
        // The tallest tube comes last and stands in front. Half of each lean also shifts the foot,
        // so the tube at -22 degrees starts at x = -11 and the cluster spreads from its base.
        foreach (var (degrees, height) in new[] { (-22, 44), (20, 52), (-2, 70) })
        {
            canvas.At(degrees / 2f, 6, () =>
            {
                var tube = Svg($"M-6 0Q-14 {-height / 2} -11 {-height}H11Q14 {-height / 2} 6 0Z");
                canvas.Fill(tube, color);
                canvas.Edged(tube, color.Darker(), -6, 0);
                canvas.Fill(Oval(0, -height, 11, 5), color.Lighter(0.15f));
                canvas.Fill(Oval(0, -height, 7, 2.6f), color.Darker(0.6f));
            }, degrees);
        }
    }

    private static void Angelfish(SKCanvas canvas)
    {
        var body = Svg("M20 0Q8-16-14-22Q-6-10-12-2L-24-10V10L-12 2Q-6 10-14 22Q8 16 20 0Z");
        canvas.Fill(body, 0xFF4F8294);
        // The stripes run past the body's outline, and the clip trims them to it.
        canvas.Within(body, () => canvas.Line("M5-20q-5 20 0 40M-5-22q-4 22 0 44", 0xFF1C4A76, 3.5f));
        canvas.Fill(Circle(12, -2, 1.6f), Ink);
    }

    private static void WhaleShark(SKCanvas canvas)
    {
        var dice = new Random(33);
        var hide = new SKColor(0xFF174576);
        var body = Svg("M240 4C236-30 150-48 40-44Q0-78-26-82Q-18-58-30-38Q-80-30-116-18L-138-34L-140-12L-180-6"
            + "Q-206-60-250-84Q-228-40-216 0Q-222 30-236 54Q-200 40-180 12C-90 24-20 50 90 48Q230 44 240 4Z");
        canvas.Fill(body, hide);
        // The pale belly is likewise a rough shape that relies on the clip; the edge light follows
        // so that the belly does not cover it.
        canvas.Within(body, () => canvas.Flat("M250 12Q100 34-180 8V70H250Z", 0xFF2B6A94));
        canvas.Edged(body, 0xFF3583A8, 0, 3);
        canvas.Flat("M120 26Q84 80 30 92Q58 60 62 28Z", hide.Darker(0.15f));
        canvas.Line("M238 12Q218 20 196 17M150-14q-8 16-2 32M138-16q-8 16-2 34M126-16q-8 16-2 32", hide.Darker(0.5f), 2.2f);
        canvas.Fill(Circle(202, -2, 3.5f), Night);
        foreach (var x in Every(19, -130, 110))
        {
            foreach (var row in Every(1, -2, 1))
                canvas.Fill(
                    Circle(x + dice.Between(-4, 4), row * (7 + (x + 130) / 30f) - 1, dice.Between(1.2f, 2.6f)), 0xFF4C94B4);
        }
    }

    private static void Shoal(SKCanvas canvas)
    {
        var dice = new Random(34);
        var fish = Svg("M-13 0Q-3-8 8-1L15-6V6L8 1Q-3 8-13 0Z");
        foreach (var x in Every(30, -150, 150))
        {
            // Columns shorten away from the centre, giving the shoal a lens shape: a spread of 46
            // holds five fish at x = 0, and a spread of 4 holds one at either end.
            var spread = 46 - Math.Abs(x) * 0.28f;
            foreach (var y in Every(19, -spread, spread))
            {
                var (left, top) = (x + dice.Between(-9, 4), y + dice.Between(-5, 5));
                var one = fish.Placed(left, top, dice.Between(-8, 8), dice.Between(0.6f, 0.95f));
                canvas.Fill(one, Glimmer.Sheer(dice.Between(0.2f, 0.4f)));
            }
        }
    }
}
