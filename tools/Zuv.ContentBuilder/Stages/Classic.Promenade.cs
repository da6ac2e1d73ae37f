/*
 * Paints the two nearest layers of a harbour scene: Promenade, with its railing, stalls and
 * clutter, and Piles, the dark posts and ropes in front. Build, in the same class, hands both over
 * as painters. Promenade works from the railing forward, places props such as Kiosk and Barrel
 * with At around a local origin, applies Light, and adds festoons and lanterns last so that the
 * light cannot alter them. Its coordinates depend on one another, since the festoons end at the
 * lamp posts, the kiosk and the shed.
 */
using SkiaSharp;
using Zuv.ContentBuilder.Drawing;
using Zuv.ContentBuilder.Stages.Kit;
using static Zuv.ContentBuilder.Drawing.Palette;
using static Zuv.ContentBuilder.Drawing.Shapes;
using static Zuv.ContentBuilder.Stages.Kit.Brushwork;
using static Zuv.ContentBuilder.Stages.Kit.Street;

namespace Zuv.ContentBuilder.Stages;

internal static partial class Classic
{
    private static readonly SKColor Iron = new(0xFF4F8794);
    private static readonly SKColor Sailcloth = new(0xFFEDE3D0);
    private static readonly SKColor Coral = new(0xFFD2605E);
    private static readonly SKColor Rope = new(0xFFCDB083);

    /// <summary>
    /// The points follow the lamp posts at x -370 and 370 and the kiosk at -840, so they have to
    /// move with them.
    /// </summary>
    private static readonly Lighting Light = new(
        0xFF5862A6, 0xFFFFE6C0, 0xFF151A42,
        (-370, -150, 300, 0x90FFD08A), (370, -150, 300, 0x90FFD08A), (-830, 20, 330, 0xD0FFD08A));

    private static void Promenade(SKCanvas canvas)
    {
        var dice = new Random(3);
        Railing(canvas);
        canvas.Paving(dice, 146, new SKSize(230, 13), 0xFFA97F66, grained: true);
        // This strip hides the feet of the railing posts, which reach 138, and the top edge of the
        // paving at 146.
        canvas.Solid(Strip(136, 148), 0xFF8B6A5E);
        canvas.At(500, 84, () => Lifebuoy(canvas));
        canvas.Bird(-480, 38, Sailcloth, 0xFF94A0BC);
        canvas.At(-840, 176, () => Kiosk(canvas));
        canvas.At(1120, 172, () => NetShed(canvas));
        canvas.At(-1130, 170, () => Telescope(canvas));
        canvas.Bench(690, 182, Iron);
        canvas.Mirrored(() => canvas.LampPost(370, 166, 376, Iron));
        // One shadow serves the barrel and the pot beside it, since neither Barrel nor LobsterPot
        // draws its own.
        canvas.Shadow(-590, 198, 84);
        canvas.At(-620, 194, () => Barrel(canvas));
        canvas.At(-548, 202, () => LobsterPot(canvas));
        canvas.At(900, 196, () => LobsterPot(canvas));
        canvas.At(470, 216, () => RopeCoil(canvas));
        FishCrate(canvas);
        canvas.TipHat(-10, 322);

        Light.Apply(canvas);
        SKColor[] bulbs = [Lamplight, 0xFFFF9E9E, Lamplight, 0xFF9EE8E0];
        // The outer ends meet the stalls' upper corners: the kiosk's right one is at x -840 + 140
        // = -700 and y 176 - 270 = -94, close to (-706, -102). Move a stall and its festoon has to
        // follow.
        canvas.Festoon("M-706-102Q-520-80-374-170", 7, 0.45f, bulbs);
        canvas.Festoon("M374-170Q660-60 972-102", 12, 0.45f, bulbs);
        canvas.Mirrored(() => canvas.Lantern(370, -210, 0.85f));
    }

    private static void Railing(SKCanvas canvas)
    {
        // A hoop rises at x and ends at x + 30, where the next one has its upright, so the step
        // has to equal the arc's width.
        foreach (var x in Every(30, -1320, 1320))
            canvas.Line($"M{x} 136V92a15 15 0 0 1 30 0", Iron.Darker(0.75f), 4);
        canvas.Rod("M-1320 72H1320M-1320 124H1320", Iron, 4);
        canvas.Rod("M-1320 56H1320", Iron, 7);
        foreach (var x in Every(240, -1200, 1200))
        {
            canvas.Slab(x - 7, 52, 14, 86, Iron);
            canvas.Solid(Circle(x, 45, 8), Iron);
        }
    }

    private static void FishCrate(SKCanvas canvas)
    {
        canvas.Shadow(0, 214, 126);
        canvas.Solid("M-92 136H92L104 162H-104Z", Timber.Lighter());
        canvas.Line("M-95 144H95M-99 153H99", Timber.Darker(), 1.5f);
        foreach (var y in new[] { 162, 179, 196 })
            canvas.Slab(-104, y, 208, 17, Timber.Darker(y == 179 ? 0.12f : 0.05f));
        canvas.Mirrored(() =>
        {
            canvas.Slab(88, 162, 16, 51, Timber.Lighter(0.1f));
            canvas.Line("M96 171h.1M96 204h.1", Ink, 3.5f);
        });
        // The lettering stays outside Mirrored, which would add a reversed copy.
        canvas.Caption("KIPPERS", 20, 197, 27, Night.Sheer(0.65f));
        canvas.Flat("M-78 188q16-17 34-3l9-7v20l-9-7q-18 14-34-3z", Night.Sheer(0.65f));
    }

    private static void Kiosk(SKCanvas canvas)
    {
        var boards = new SKColor(0xFF5FA3B0);
        canvas.Shadow(0, 0, 170);
        canvas.Slab(-140, -270, 280, 270, boards);
        foreach (var x in Every(20, -120, 120))
            canvas.Line($"M{x} -268V-2", boards.Darker(), 1.6f);
        canvas.Inked(Box(-112, -220, 224, 124), 0xFF9C6A4E, 2.6f);
        canvas.Slab(-112, -150, 130, 5, Timber);
        // Odd items start 5 lower and are 5 shorter, so both sizes share a base on the shelf: -172
        // + 21 = -151 and -167 + 16 = -151.
        foreach (var (index, x) in Every(24, -102, 0).Index())
            canvas.Slab(x, -172 + index % 2 * 5, 14, 21 - index % 2 * 5, index % 2 == 0 ? Brass : Coral, 4);
        canvas.Slab(36, -182, 62, 66, 0xFF33405A);
        canvas.Line("M46-168h30m6 0h6M46-155h24m12 0h6M46-142h28m8 0h6M46-129h20m16 0h6", Sailcloth.Sheer(0.7f), 2.2f);
        canvas.Slab(-128, -100, 256, 12, Timber);
        // A stripe is 34 wide at the top and 40 at the bottom. As 40 × 0.85 = 34, neighbours meet
        // at both edges: the first runs from -136 to -102 along the top, where the second begins.
        foreach (var (index, x) in Every(40, -160, 120).Index())
            canvas.Solid($"M{x * 0.85f} -280h34L{x + 40} -216v6a20 16 0 0 1-40 0v-6z", index % 2 == 0 ? Coral : Sailcloth);
        canvas.Rod("M-70-284v-20M70-284v-20", Iron, 4);
        canvas.Solid(
            "M-124-332C-80-386 40-384 92-344L132-372Q120-334 132-298L92-322C40-284-80-282-124-332Z", Sailcloth.Darker(0.15f));
        canvas.Fill(Circle(-92, -338, 5), Ink);
        canvas.Caption("CHIPS", 0, -318, 44, Coral.Darker());
    }

    private static void NetShed(SKCanvas canvas)
    {
        var boards = new SKColor(0xFF8D6F86);
        var wall = Svg("M-150 0V-270L0-380L150-270V0Z");
        canvas.Shadow(0, 0, 180);
        canvas.Solid(wall, boards);
        canvas.Within(wall, () =>
        {
            foreach (var y in Every(20, -360, -20))
                canvas.Line($"M-150 {y}h300", boards.Darker(0.35f), 2);
        });
        canvas.Rod("M-170-258L0-384L170-258", Iron, 14);
        canvas.Solid(Circle(0, -280, 30), Sailcloth);
        canvas.Inked(Circle(0, -280, 20), Lamplight, 2);
        canvas.Line("M0-300v40M-20-280h40", Ink, 2.5f);
        canvas.Slab(-10, -190, 120, 190, Iron);
        canvas.Line("M0-176H100L0-14H100", Iron.Darker(0.4f), 8);
        var net = Svg("M-134-200Q-84-170-34-200Q-26-110-76-56Q-140-100-134-200Z");
        canvas.Stroke(net, Rope, 3);
        canvas.Within(net, () =>
        {
            // The diagonals run far past the net both ways and the clip trims them. The net is
            // outlined but not filled, so the boards show through its meshes.
            foreach (var x in Every(16, -300, -20))
                canvas.Line($"M{x} -210l160 160m-10-160l-160 160", Rope, 1.5f);
        });
        foreach (var (x, y) in new[] { (-130, -140), (-78, -60), (-36, -130) })
            canvas.Solid(Oval(x, y, 9, 13), Coral);
    }

    private static void Telescope(SKCanvas canvas)
    {
        canvas.Shadow(0, 0, 36);
        canvas.Solid("M-22 0L-7-18V-130H7V-18L22 0Z", Iron);
        // The whole tube tilts about this point. The disc at local y 6 covers the joint with the
        // post, which ends at -130.
        canvas.At(0, -146, () =>
        {
            canvas.Slab(-52, -7, 20, 14, Iron);
            canvas.Solid("M-36-13L44-19V19L-36 13Z", Brass);
            canvas.Slab(40, -22, 12, 44, Iron, 4);
            canvas.Solid(Circle(0, 6, 11), Iron);
        }, degrees: -14);
    }

    private static void Lifebuoy(SKCanvas canvas)
    {
        // The ring has a real hole, so the railing shows through it. The rope is drawn first; its
        // rounded corners reach about 38 from the centre, past the ring's 34, and stay visible as
        // four loops.
        var ring = Circle(0, 0, 34).Less(Circle(0, 0, 18));
        canvas.Stroke(Box(-33, -33, 66, 66, 20), Rope, 2.5f);
        canvas.Solid(ring, Sailcloth);
        canvas.Within(ring, () => canvas.Line("M-40 0H40M0-40V40", Coral, 17));
    }

    private static void Barrel(SKCanvas canvas)
    {
        canvas.Solid("M-30 0Q-46-46-30-92H30Q46-46 30 0Z", Timber);
        canvas.Line("M-15-2Q-23-46-15-90M0-2V-90M15-2Q23-46 15-90", Timber.Darker(0.4f), 1.6f);
        canvas.Rod("M-35-20Q0-14 35-20M-35-72Q0-66 35-72", Iron, 5);
        canvas.Solid(Oval(0, -92, 30, 6), Timber.Lighter());
    }

    private static void LobsterPot(SKCanvas canvas)
    {
        var cage = Svg("M-40-4V-24Q-40-58 0-58T40-24V-4Z");
        canvas.Fill(cage, Night.Sheer(0.85f));
        canvas.Within(cage, () =>
        {
            foreach (var x in Every(12, -100, 40))
                canvas.Line($"M{x} 0l60-60m-60 0l60 60", Rope.Darker(), 1.4f);
        });
        canvas.Rod("M-40-4V-24Q-40-58 0-58T40-24V-4", Timber, 4);
        canvas.Inked(Circle(0, -26, 10), Night, 2);
        canvas.Slab(-45, -7, 90, 8, Timber);
    }

    private static void RopeCoil(SKCanvas canvas)
    {
        canvas.Shadow(0, 8, 60);
        canvas.Rod("M36 4Q70 22 20 24T-56 34", Rope, 6);
        // The arc stops 0.1 short of its start because SVG drops an arc whose ends coincide. The
        // loops go from the lowest up, so that higher ones lie on top.
        foreach (var (y, radius) in new[] { (0, 44), (-8, 41), (-16, 37) })
            canvas.Rod($"M{-radius} {y}a{radius} 11 0 1 0 0-.1", Rope, 6);
    }

    private static void Piles(SKCanvas canvas)
    {
        var (wood, rim) = (new SKColor(0xFF100F2C), new SKColor(0xFF272B58));
        canvas.Mirrored(() =>
        {
            // The light stroke is 15 wide; the dark one over it is 13 wide and 3 lower. On a level
            // stretch that leaves 4 units of light along the top and none below.
            canvas.Line("M640 350Q860 480 1090 380Q1200 450 1320 440M600 346Q520 560 260 590", rim, 15);
            canvas.Line("M640 353Q860 483 1090 383Q1200 453 1320 443M600 349Q520 563 260 593", wood, 13);
            foreach (var (x, top) in new[] { (690, 330), (630, 296), (1090, 330) })
            {
                canvas.Fill(Box(x - 34, top, 68, 280, 6), wood);
                canvas.Fill(Oval(x, top + 2, 34, 9), rim);
                canvas.Line($"M{x - 34} {top + 42}q34 12 68 0m-68 12q34 12 68 0m-68 12q34 12 68 0", rim, 4);
            }
        });
    }
}
