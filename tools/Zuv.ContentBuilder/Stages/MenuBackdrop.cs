/*
 * Composes the night city behind the menus as a stack of planes, declared from the far sky at
 * parallax 0.9 to the near roofs at 0.1, with later planes lying over earlier ones. Build gives
 * the set a region and a drawing callback for each picture, and the private methods do the
 * drawing. Fixed seeds make the random details repeat between runs, but each draw shifts those
 * after it, so an extra roll early in a method changes everything it rolls later.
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

/// <summary>The whole city from across the river, low in the middle to leave room for the menus.</summary>
internal static class MenuBackdrop
{
    /// <summary>
    /// Y at which the waterfront stands. River starts its strip 2 units higher, at 288, so no gap
    /// can show between the buildings and the water.
    /// </summary>
    private const float Waterline = 290;

    public static void Build(StageSet set)
    {
        set.Plane("Sky", parallax: 0.9f);
        set.Wash("sky", Waterline, 0xFF0E0A28, 0xFF181244, 0xFF30226C, 0xFF5E3E96, 0xFF9A5A9C);
        set.Paint("stars", Band(-540, 0), canvas => canvas.Stars(new Random(51), 400, -10), detail: 0.7f);
        // Cut once around the origin, then reused at all five positions given to Blink.
        var twinkle = set.Cut("twinkle", Around(0, 0, 24, 24), canvas =>
        {
            canvas.Halo(0, 0, 22, Moon.Sheer(0.3f));
            canvas.Fill(Carving.Twinkle(13), Moon);
        });
        set.Blink(
            twinkle,
            [new(-560, -400), new(220, -440), new(-760, -210), new(780, -420), new(-250, -330)],
            show: 0.5f,
            fade: 1.6f,
            pause: 0.6f);

        // It starts above the screen and ends behind the river.
        set.Plane("Meteors");
        SKPoint[] course = [new(-1120, -660), new(-560, -520), new(-80, -200), new(380, 440)];
        set.Shoot(set.Cut("shooting_star", Around(0, 0, 170, 60), ShootingStar), course, delay: 3, move: 1.5f, wait: 9);

        set.Plane("Moon", parallax: 0.85f);
        set.Paint("moon", Around(520, -250, 270, 270), canvas => canvas.FullMoon(520, -250, 108, 0xFFF4EAD2), detail: 0.85f);
        set.Paint("clouds", Band(-330, 0), Clouds, detail: 0.65f);

        set.Plane("Uptown", parallax: 0.65f);
        // Height grows with distance from the centre: 250 at x 0, 350 at x 400, and level at 420
        // from x 680 outwards. That dip leaves the room for the menus.
        new Skyline(52, 330, x => 250 + Math.Min(Math.Abs(x) / 4, 170), 0.62f, 0xFF3A2A74, 0xFFA488C8)
            .AddTo(set, "uptown", Band(-170, 330), fog: 0xD07C4C98, detail: 0.65f);

        set.Plane("Waterfront", parallax: 0.45f);
        // The same dip on a nearer row: 105 in the middle, rising to 295 once x is 855 or more
        // from the centre.
        new Skyline(58, Waterline, x => 105 + Math.Min(Math.Abs(x) / 4.5f, 190), 0.85f, 0xFF291E5C, Lamplight)
            .AddTo(set, "waterfront", Band(-120, Waterline), fog: 0x70442C78, detail: 0.9f, busyWindows: 30);
        set.Paint("river", Band(170, 580), River, detail: 0.85f);

        set.Plane("Roofs", parallax: 0.1f);
        set.Paint("roofs", Band(220, 580), Roofs, detail: 0.8f);
    }

    /// <summary>
    /// The 14 degree tilt matches the first leg of the course in Build, which moves 560 across and
    /// 140 down. It puts the far end of the tail near (-155, -39), so a longer tail also needs a
    /// larger cut region.
    /// </summary>
    private static void ShootingStar(SKCanvas canvas) => canvas.At(0, 0, () =>
    {
        // Clipping a round halo to the tail's outline makes the light fade with distance from the
        // head.
        canvas.Within(Svg("M-160 0L0-5A5 5 0 0 1 0 5Z"), () => canvas.Halo(0, 0, 190, Moon));
        canvas.Halo(0, 0, 26, Crystal.Sheer(0.5f));
        canvas.Fill(Carving.Twinkle(14), SKColors.White);
    }, degrees: 14);

    private static void Clouds(SKCanvas canvas)
    {
        var dice = new Random(53);
        canvas.Cloud(dice, 690, -184, 360, 0xFF483888, 0xFF9C8CC4);
        canvas.Cloud(dice, 290, -120, 240, 0xFF4C3A8C, 0xFF7C6AB0);
        foreach (var (x, y, width) in new[] { (-620, -200, 460), (-1090, -90, 380), (1120, -250, 340) })
            canvas.Cloud(dice, x, y, width, 0xFF3E2E7C, 0xFF584698);
    }

    private static void River(SKCanvas canvas)
    {
        var dice = new Random(54);
        var stone = new SKColor(0xFF1C1548);
        canvas.Graded(Strip(Waterline - 2, 580), 0xFF4A3280, 0xFF281E60, 0xFF161040);
        canvas.Ripples(dice, 300, 540, 300, 0x60745CB0);
        canvas.Glitter(dice, 520, 340, 520, 150, Moon.Sheer(0.6f));
        foreach (var x in Every(180, -1260, 1260))
            canvas.Glitter(dice, x, 346, 440, 30, Lamplight.Sheer(0.5f));

        // The openings are 148 wide and 180 apart, which leaves piers 32 wide centred on x -1260,
        // -1080 and so on. The glitter above and the lamps below step through those same
        // positions, so all three loops must change together.
        var bridge = Strip(272, 338).Less([.. Every(180, -1350, 1350).Select(x => Oval(x, 340, 74, 52))]);
        canvas.Fill(bridge, stone);
        canvas.Edged(bridge, 0xFF4A3A88, 0, 2.5f);
        canvas.Line("M-1320 260H1320", stone, 3);
        // Railing posts run from the rail at 260 down 12 units to the top of the bridge at 272.
        foreach (var x in Every(10, -1320, 1320))
            canvas.Line($"M{x} 260v12", stone, 2.4f);
        foreach (var x in Every(180, -1260, 1260))
        {
            canvas.Fill(Box(x - 9, 256, 18, 84, 2), stone.Lighter(0.04f));
            canvas.Line($"M{x} 258v-30", stone, 3);
            canvas.Halo(x, 224, 34, Lamplight.Sheer(0.45f));
            canvas.Fill(Circle(x, 224, 4.6f), Lamplight.Lighter(0.5f));
        }
    }

    /// <summary>
    /// Terrace is drawn twice from one outline that starts at x 300, so the middle of the picture
    /// stays open. The second copy is shifted by (70, 14) to keep the two sides from looking like
    /// exact mirror images.
    /// </summary>
    private static void Roofs(SKCanvas canvas)
    {
        var dice = new Random(55);
        var (slate, rim) = (new SKColor(0xFF110C2C), new SKColor(0xFF3C2E78));
        var roofs = Svg("M300 600L420 474H560V420H552V408H564V388H578V408H590V382H604V408H616V420H608V474"
            + "H660L770 350L880 440H960V372H1020V440L1060 330H1320V600Z");
        canvas.At(0, 0, Terrace, scaleX: -1, scaleY: 1);
        canvas.At(70, 14, Terrace);
        // Body and tail are joined into one path so that the rim light follows their common
        // outline. The cat sits on the mirrored terrace, whose flat step at y 474 runs from x -560
        // to -420.
        var cat = Svg("M-18 0Q-26-30-9-44Q-17-54-13-74L-3-66H5L15-74Q19-54 11-44Q24-28 18 0Z")
            .Plus(Svg("M-14-4Q-44 0-40-24T-48-46").Traced(6))
            .Placed(-480, 475);
        canvas.Fill(cat, slate);
        canvas.Edged(cat, rim.Lighter(0.1f), -2, 2);

        void Terrace()
        {
            canvas.Line("M1140 330V240M1112 256h56M1120 274h40M770 350V300", slate, 4);
            canvas.Fill(roofs, slate);
            canvas.Within(roofs, () =>
            {
                // Odd rows start 15 further right, half a tile, so the joints are staggered: 300,
                // 315, 300. The clip trims tiles that run past the roof.
                foreach (var (row, y) in Every(20, 490, 590).Index())
                {
                    foreach (var x in Every(30, 300 + row % 2 * 15, 650))
                        canvas.Line($"M{x} {y}a15 12 0 0 0 30 0", Night, 2);
                }
            });
            canvas.Edged(roofs, rim, 0, 3.5f);
            canvas.Line("M650 486L770 354L896 458", Night, 9);
            // Both copies roll from the same dice, so the windows of the two terraces glow with
            // different strength.
            foreach (var (x, y) in new[] { (770, 450), (1140, 420) })
            {
                canvas.Halo(x, y, 70, Lamplight.Sheer(0.14f));
                canvas.Flat($"M{x - 18} {y + 26}v-34a18 18 0 0 1 36 0v34z", slate.Toward(Lamplight, dice.Between(0.55f, 0.8f)));
                canvas.Line($"M{x} {y - 26}v52M{x - 20} {y}h40M{x - 24} {y + 27}h48", slate, 3.5f);
            }
        }
    }
}
