/*
 * Builds the planes of a lakeside night scene on a StageSet, from the sky to the ferns in the
 * foreground. Build opens a plane, adds its pictures and hands over Lake, Lawn and Ferns as
 * painters. Lawn in turn calls Pavilion, applies Light to the result and draws the lanterns on
 * top. The stars, the fireflies and these three painters have a Random of their own with a fixed
 * seed, so a build repeats and a change in one leaves the numbers of the others alone.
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

/// <summary>An iron bandstand by the park's lake, among fireflies.</summary>
internal static partial class Bandstand
{
    private static readonly SKColor Leaves = new(0xFF4C9A74);
    private static readonly SKColor Firefly = new(0xFFE4F59A);

    /// <summary>
    /// The points at x -800 and 800 match the lamp posts in Lawn, and the first lies in the middle
    /// of the pavilion, so they have to move with them.
    /// </summary>
    private static readonly Lighting Light = new(
        0xFF4A6A94, 0xFFFFEBC0, 0xFF0E1F36,
        (0, -220, 460, 0xA0FFD08A), (-800, -40, 300, 0x80FFD08A), (800, -40, 300, 0x80FFD08A));

    public static void Build(StageSet set)
    {
        set.Plane("Sky", parallax: 0.9f);
        set.Wash("sky", 20, 0xFF0A1028, 0xFF0F2040, 0xFF1A3F58, 0xFF3B7578);
        set.Paint("stars", Band(-540, -80), canvas => canvas.Stars(new Random(21), 300, -90), detail: 0.6f);

        set.Plane("City", parallax: 0.75f);
        new Skyline(22, 30, _ => 170, 0.5f, 0xFF22485F, 0xFF8FB0A0)
            .AddTo(set, "city", Band(-210, 30), fog: 0xB0346A72, detail: 0.6f);

        set.Plane("Lake", parallax: 0.5f);
        set.Paint("lake", Band(-340, 190), Lake, detail: 0.7f);

        set.Plane("Lawn");
        set.Paint("lawn", Band(-540, 540), Lawn);
        var firefly = set.Cut("firefly", Around(0, 0, 24, 24), canvas =>
        {
            canvas.Halo(0, 0, 22, Firefly.Sheer(0.45f));
            canvas.Fill(Circle(0, 0, 2.8f), Firefly);
        });
        var dice = new Random(23);
        foreach (var swarm in Enumerable.Range(0, 6))
        {
            // The query is lazy: the points come out of dice when Blink enumerates it, ten numbers
            // a pass, and a second pass would give other places.
            var places = Enumerable.Range(0, 5).Select(_ => new SKPoint(dice.Between(-760, 760), dice.Between(-170, 120)));
            // Times grow with the swarm, from show 0.4 and pause 0.1 for swarm 0 to 1.05 and 0.45
            // for swarm 5, so the six do not blink in step.
            set.Blink(firefly, places, show: 0.4f + swarm * 0.13f, fade: 1.3f, pause: 0.1f + swarm * 0.07f);
        }

        set.Plane("Ferns", parallax: -0.15f);
        set.Paint("ferns", Band(240, 560), Ferns, detail: 0.7f);
    }

    private static void Lake(SKCanvas canvas)
    {
        var dice = new Random(24);
        foreach (var x in Every(70, -1320, 1320))
            canvas.Clump(dice, x, dice.Between(-4, 20), dice.Between(44, 66), 0xFF1D4A56);
        foreach (var x in new[] { -330, -296, 250, 286, 318 })
            canvas.Fill(Foliage.Leaf.Placed(x, 36, scale: dice.Between(1.1f, 1.6f)), 0xFF173E4C);
        // The water starts at y 36 and comes after the far bank and the leaves, to cover what
        // reaches below that line.
        canvas.Graded(Strip(36, 190), 0xFF1A4454, 0xFF285C66, 0xFF163848);
        canvas.Ripples(dice, 42, 130, 200, 0xFF42807F);
        foreach (var (x, size) in new[] { (-1230, 0.7f), (-860, 0.62f), (-560, 0.56f), (540, 0.6f), (830, 0.7f), (1240, 0.6f) })
            canvas.At(x, 70, () => canvas.Tree(dice, 0xFF11293A, 0xFF173F4A), scaleX: size);
        canvas.Mirrored(() =>
        {
            foreach (var x in Every(74, 470, 1320))
                canvas.Clump(dice, x, dice.Between(70, 96), dice.Between(50, 70), 0xFF143844);
        });
    }

    private static void Lawn(SKCanvas canvas)
    {
        var dice = new Random(25);
        var grass = new SKColor(0xFF4F9068);
        // The gap within 470 of the centre is left for the pavilion. The foot of the hedge is
        // hidden by the grass, painted next from y 156 down.
        foreach (var x in Every(64, -1320, 1320).Where(x => Math.Abs(x) > 470))
            canvas.Clump(dice, x, dice.Between(128, 142), dice.Between(44, 56), Leaves.Darker(0.15f), inked: true);
        canvas.Solid(Strip(156, 560), grass);
        for (var i = 0; i < 190; i++)
        {
            var y = dice.Between(172, 540);
            // Dividing y by 18 gives depth: tufts grow from about 9.6 at y 172 to 30 at y 540.
            canvas.Tuft(
                dice, dice.Between(-HalfWidth, HalfWidth), y, y / 18, dice.Chance(0.6f) ? grass.Darker() : grass.Lighter(0.14f));
        }

        var path = Svg("M-170 340H170Q220 450 380 545H-380Q-220 450-170 340Z");
        canvas.Stroke(path, Ink, 5);
        canvas.Within(path, () => canvas.Paving(dice, 330, new SKSize(70, 24), 0xFFA8A396, wear: 7));
        canvas.At(-1060, 200, () => canvas.Tree(dice, 0xFF7C6462, Leaves, inked: true), scaleX: 1.35f);
        canvas.At(1090, 196, () => canvas.Tree(dice, 0xFF7C6462, Leaves, inked: true), scaleX: -1.3f, scaleY: 1.3f);
        canvas.Mirrored(() => canvas.LampPost(800, 206, 270, Verdigris));
        canvas.Bench(-660, 216, Verdigris);
        canvas.At(660, 222, () => BirdBath(canvas));
        foreach (var (x, y) in new[] { (-960, 226), (-930, 236), (960, 240), (-620, 330) })
            Toadstool(canvas, x, y, dice.Between(0.7f, 1.1f));
        Pavilion(canvas, dice);
        canvas.Mirrored(() =>
        {
            // The bushes follow the deck's front from its corner to the steps with y rising, so
            // nearer ones cover those behind. Mirrored runs this twice on the same dice, so the
            // sides agree in position but not in leaves and roses.
            foreach (var (x, y) in new[] { (530, 296), (456, 330), (372, 352), (290, 366), (216, 372) })
                RoseBush(canvas, dice, x, y);
        });

        // The light goes over the finished scenery, and the lanterns follow so that it cannot
        // alter them. The posts end at 206 - 270 = -64, which is where their lanterns are drawn.
        Light.Apply(canvas);
        canvas.Mirrored(() => canvas.Lantern(800, -64, 0.65f));
        PaperLanterns(canvas);
    }

    private static void RoseBush(SKCanvas canvas, Random dice, float x, float y)
    {
        canvas.Shadow(x, y + 30, 52);
        canvas.Clump(dice, x, y, dice.Between(38, 46), Leaves, inked: true);
        foreach (var offset in Every(21, -21, 21))
        {
            var (left, top) = (x + offset + dice.Between(-5, 5), y + dice.Between(-20, 10));
            canvas.Fill(Circle(left, top, 6), 0xFFE295AE);
            canvas.Line($"M{left - 3} {top}a3 3 0 1 1 3 2", 0xFFA85480, 1.4f);
        }
    }

    private static void BirdBath(SKCanvas canvas)
    {
        var stone = new SKColor(0xFFB4B8BC);
        canvas.Shadow(0, 0, 44);
        canvas.Solid("M-30 0V-10Q-8-16-10-30Q-22-48-8-76H8Q22-48 10-30Q8-16 30-10V0Z", stone);
        canvas.Solid("M-56-96Q-46-70 0-70T56-96Z", stone);
        canvas.Solid(Oval(0, -96, 58, 8), stone);
        canvas.Fill(Oval(0, -96, 48, 4.5f), 0xFF6FB4C8);
        canvas.Bird(40, -99, 0xFFC79A7A, 0xFF8A6458, facing: -1);
    }

    private static void Toadstool(SKCanvas canvas, float x, float y, float size) => canvas.At(x, y, () =>
    {
        canvas.Slab(-5, -20, 10, 20, Ivory, 4);
        canvas.Solid("M-20-16Q-16-38 0-38T20-16Z", 0xFFD2605E);
        // Strokes 0.1 long and 5 wide come out as spots.
        canvas.Line("M-8-24h.1M3-31h.1M9-22h.1", Ivory, 5);
    }, scaleX: size);

    private static void Ferns(SKCanvas canvas)
    {
        var dice = new Random(26);
        canvas.Mirrored(() =>
        {
            foreach (var (x, color) in new (int, SKColor)[]
            {
                (860, 0xFF0F2836), (1230, 0xFF0F2836), (680, 0xFF091726), (1060, 0xFF091726),
            })
            {
                // Five fronds share a root, leaning from -140 to 140. A tip rises by 230 to 285
                // less 0.45 of the lean, so for the same draw the outermost end 63 lower than the
                // upright one.
                foreach (var lean in Every(70, -140, 140))
                    canvas.Frond(
                        $"M{x} 560q{lean * 0.2f} -210 {lean * 1.1f} {Math.Abs(lean) * 0.45f - dice.Between(230, 285)}",
                        9,
                        44,
                        color);
            }

            foreach (var x in Every(60, 400, 1300))
                canvas.Tuft(dice, x, 562, dice.Between(60, 110), 0xFF091726);
        });
    }
}
