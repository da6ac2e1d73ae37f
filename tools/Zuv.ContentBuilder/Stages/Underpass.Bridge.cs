/*
 * Paints the brick bridge, the towpath and the props beneath it as one picture. Bridge goes from
 * back to front: arch undersides, pierced wall, edge stones, girder, wall decoration, path and
 * props, then the lighting, with the lamp and puddles on top. The arch paths are shared between
 * cutting the openings, shading their undersides and placing the stones, so the three stay in
 * line. One seeded Random runs through the whole sequence, and moving a call that uses it changes
 * all later variation.
 */
using SkiaSharp;
using Zuv.ContentBuilder.Drawing;
using Zuv.ContentBuilder.Stages.Kit;
using static Zuv.ContentBuilder.Drawing.Palette;
using static Zuv.ContentBuilder.Drawing.Shapes;
using static Zuv.ContentBuilder.Stages.Kit.Brushwork;
using static Zuv.ContentBuilder.Stages.Kit.Street;

namespace Zuv.ContentBuilder.Stages;

internal static partial class Underpass
{
    /// <summary>
    /// Left open so that it can be stroked and measured. It is closed only where the wall is cut.
    /// </summary>
    private const string Arch = "M-540 150V-20C-540-230-300-336 0-336S540-230 540-20V150";
    /// <summary>
    /// The right side arch only. Mirrored supplies the left one, except in the wall cut, where its
    /// mirror image is written out and has to be kept in step.
    /// </summary>
    private const string SideArch = "M930 150V-20C930-170 1080-250 1320-256";

    private static readonly SKColor Brick = new(0xFF8E6484);
    private static readonly SKColor Stone = new(0xFF9890B0);
    private static readonly SKColor Steel = new(0xFF66849C);
    private static readonly SKColor Moss = new(0xFF6CC890);

    /// <summary>
    /// The third light, at (740, -150), goes with the lamp that Bridge draws at x 740. The two at x
    /// -560 and 560 are not tied to a drawn fitting.
    /// </summary>
    private static readonly Lighting Light = new(
        0xFF585090, 0xFFFFE8F4, 0xFF150E34,
        (-560, -40, 420, 0x9048D8E0), (560, -40, 420, 0x90F060B8), (740, -150, 240, 0x80FFD08A));

    private static void Bridge(SKCanvas canvas)
    {
        var dice = new Random(45);
        canvas.Mirrored(() => canvas.Line(SideArch, Brick.Darker(0.55f), 96));
        // The stroke is 96 wide and centred on the arch. The wall then covers its outer half, and
        // the inner 48 units remain as the shaded underside.
        canvas.Line(Arch, Brick.Darker(0.55f), 96);
        // The side arch ends at the picture's edge, so it must first drop to y 150 before closing.
        // The main arch already ends at that height.
        var wall = Strip(-560, 150)
            .Less(Svg(Arch + "Z"), Svg(SideArch + "V150Z"), Svg("M-930 150V-20C-930-170-1080-250-1320-256V150Z"));
        canvas.Brickwork(dice, wall, Brick, length: 46);
        canvas.Mirrored(() => Voussoirs(canvas, dice, SideArch, 14));
        // An odd count puts one stone at the crown, where the keystone drawn next covers it.
        Voussoirs(canvas, dice, Arch, 37);
        canvas.Solid("M-32-384H32L22-306H-22Z", Stone);
        canvas.Caption("47", 0, -334, 30, Stone.Darker(0.55f));
        Girder(canvas);
        canvas.At(-750, -30, () => Graffiti(canvas), degrees: -7);
        canvas.At(700, -30, () => Poster(canvas, "LIVE", 0xFFD8B078), degrees: -3);
        canvas.At(796, -4, () => Poster(canvas, "LOUD", 0xFF78B8C0), degrees: 4);
        canvas.Rod("M-872-420V-250q0 20 20 20h200q20 0 20-20V-420M872-420V120q0 18-18 20", Steel, 13);
        canvas.Rod("M-780-242v24M-700-242v24M860-300h24M860-120h24M860 50h24M740-420V-180", Steel, 5);
        // Each pair is an x and a length for moss hanging from the girder's lower edge at y -416.
        // Only the middle of a frond sways, its tip stays straight below its root. Both divisions
        // are on integers, so a length of 190 gives 190 / 17 = 11.
        foreach (var (x, length) in new[]
        {
            (-430, 190), (-396, 120), (-362, 160), (-320, 70), (380, 90), (420, 170), (456, 130), (-1040, 200), (-1080, 140),
            (1100, 190),
        })
            canvas.Frond(
                $"M{x} -416q{dice.Between(-16, 16)} {length / 2} 0 {length}", length / 17, 25, dice.Weathered(Moss, 0.3f));
        Towpath(canvas, dice);
        canvas.At(-640, 200, () => OilDrum(canvas, 0xFF5E9AA8));
        canvas.At(-722, 192, () => OilDrum(canvas, 0xFFB06A6A));
        // The cable is drawn before the speaker, whose box reaches x 104 and so hides the cable's
        // start at x 100.
        canvas.Rod("M100 204Q170 214 250 196T420 200T560 176H610", Dusk, 2.5f);
        canvas.Crate(640, 196, 92, 76, Timber);
        canvas.At(548, 226, () => TrafficCone(canvas));
        Speaker(canvas);
        canvas.TipHat(-6, 324);

        Light.Apply(canvas);
        canvas.Halo(740, -166, 90, Lamplight.Sheer(0.2f));
        canvas.Inked(Box(716, -180, 48, 26, 13), Lamplight.Darker(0.35f), 3);
        canvas.Line("M732-180v26M748-180v26M716-167h48", Ink, 2);
        // These puddles follow Light.Apply, unlike those on the rooftop, so their coloured
        // reflections are not altered by the lighting.
        canvas.Puddle(-330, 318, 100, 0xFF2C2C68, Aqua.Sheer(0.4f));
        canvas.Puddle(300, 346, 120, 0xFF3A2264, Rose.Sheer(0.45f));
        canvas.Puddle(860, 280, 110, 0xFF221848, Amber.Sheer(0.25f));
    }

    /// <summary>
    /// Lays count stones along the path, each turned to its direction. Paths must run so that the
    /// opening lies on their right, as from the left foot over the crown, because the long side of
    /// a stone points to the left. A reversed path would turn the stones into the opening.
    /// </summary>
    private static void Voussoirs(SKCanvas canvas, Random dice, string arch, int count)
    {
        using var measure = new SKPathMeasure(Svg(arch));
        // Half of one stone's share of the path.
        var half = measure.Length / count / 2;
        foreach (var (index, (x, y, degrees)) in Along(arch, count).Index())
        {
            // Alternate stones reach 44 or 32 units into the wall, for a toothed outer edge.
            var back = index % 2 == 0 ? -44 : -32;
            // At the back, neighbours overlap by 3 units, and at the opening they leave a joint of
            // 2. This wedge shape lets them follow the curve.
            canvas.Solid(
                Svg($"M{-half - 1.5f} {back}H{half + 1.5f}L{half - 1} 16H{1 - half}Z").Blunted(3).Placed(x, y, degrees),
                dice.Weathered(Stone, 0.25f));
        }
    }

    /// <summary>
    /// Flanges are drawn after the ribs because they overlap the plate and cover the rib ends. The
    /// shade at -420 comes first, as the lower flange partly covers it.
    /// </summary>
    private static void Girder(SKCanvas canvas)
    {
        canvas.Fill(Strip(-420, -400), Ink.Sheer(0.35f));
        canvas.Solid(Strip(-520, -424), Steel.Darker(0.2f));
        foreach (var x in Every(130, -1300, 1300))
        {
            canvas.Slab(x - 9, -520, 18, 96, Steel);
            // Four rivets, 21 apart from -504 to -441. Each is a stroke of almost no length, so
            // its size comes from the width.
            canvas.Line($"M{x} -504h.1m0 21h.1m0 21h.1m0 21h.1", Steel.Darker(0.55f), 5);
        }

        canvas.Solid(Strip(-430, -416), Steel);
        canvas.Solid(Strip(-545, -516), Steel);
    }

    private static void Towpath(SKCanvas canvas, Random dice)
    {
        canvas.Paving(dice, 156, new SKSize(44, 13), 0xFF8880A4, wear: 6);
        // The edge stones span 142 to 158, which hides both the foot of the wall at 150 and the
        // start of the paving at 156.
        foreach (var x in Every(96, -1340, 1320))
            canvas.Slab(x, 142, 96, 16, dice.Weathered(Stone, 0.2f), 4);
        canvas.Mirrored(() =>
        {
            foreach (var x in new[] { 420, 1080 })
            {
                canvas.Solid($"M{x - 17} 152l5-36q-12-4-10-12q22-12 44 0q2 8-10 12l5 36z", Steel.Darker());
                canvas.Rod($"M{x - 13} 128q13 6 26 0m-27 8q14 6 28 0", Timber.Lighter(), 3);
            }

            foreach (var x in new[] { 500, 580, 830, 910 })
                canvas.Tuft(dice, x + dice.Between(-14, 14), 162, dice.Between(26, 46), Moss);
        });
        canvas.Solid(Oval(-580, 290, 70, 17), Steel.Darker());
        canvas.Line("M-616 283h72M-630 290h100M-616 297h72", Night, 3);
    }

    /// <summary>
    /// Drawn directly in canvas coordinates around x 0, without At.
    /// </summary>
    private static void Speaker(SKCanvas canvas)
    {
        var vinyl = new SKColor(0xFF4A4468);
        canvas.Shadow(0, 218, 126);
        canvas.Solid("M-94 136H94L104 160H-104Z", vinyl.Lighter(0.25f));
        canvas.Slab(-104, 160, 208, 57, vinyl, 4);
        foreach (var x in Every(60, -60, 60))
        {
            canvas.Inked(Circle(x, 189, 21), Stone, 1.5f);
            canvas.Fill(Circle(x, 189, 17.5f), Night);
            canvas.Stroke(Circle(x, 189, 12), vinyl, 1.5f);
            canvas.Solid(Circle(x, 189, 5), vinyl.Lighter());
        }

        canvas.Mirrored(() => canvas.Line("M91 163h10v10M91 214h10v-10", Stone.Lighter(), 4));
    }

    /// <summary>
    /// The wide outline, the shifted dark one and the fill get narrower in turn, so each leaves a
    /// border of the one beneath. The drips come first so that the letters cover their tops.
    /// </summary>
    private static void Graffiti(SKCanvas canvas)
    {
        var word = DisplayFont.Outline("CROAK", 72).Placed(0, 20);
        canvas.Line("M-74 20v40M-20 24v24M58 20v48", 0xFF6A58B8, 5);
        canvas.Stroke(word, 0xFF6A58B8, 28);
        canvas.Stroke(word.Placed(2, 3), Night, 11);
        canvas.Graded(word, 0xFF8CE0B0, 0xFF4CA8B8);
        canvas.Line("M-40-58l-6-30l18 14l12-22l10 22l18-14l-6 30z", Brass, 4);
        canvas.Line("M-60 104q14-34 18-8t16-10t14 0t20-8l-70 34h96", Rose.Sheer(0.6f), 3);
    }

    /// <summary>
    /// The sheet lacks its lower right corner, and the paler triangle along that same cut forms the
    /// folded flap.
    /// </summary>
    private static void Poster(SKCanvas canvas, string word, SKColor paper)
    {
        canvas.Inked(Svg("M-40-58H40V40L24 58H-40Z"), paper, 1.5f);
        canvas.Flat("M40 40L24 58L22 38Z", paper.Lighter(0.5f));
        canvas.Caption(word, 0, -30, 27, Night);
        canvas.Fill(Circle(0, 2, 23), Dusk);
        canvas.Stroke(Circle(0, 2, 15), paper.Sheer(0.4f), 1.2f);
        canvas.Fill(Circle(0, 2, 7), Rose);
        canvas.Line("M-28 36h42M-28 45h30", Dusk, 3);
    }

    /// <summary>
    /// Stands on the origin, with the lid drawn last over the straight top edge of the body.
    /// </summary>
    private static void OilDrum(SKCanvas canvas, SKColor paint)
    {
        canvas.Shadow(0, 0, 50);
        canvas.Solid("M-36-100V-4Q0 8 36-4V-100Z", paint);
        canvas.Rod("M-37-70Q0-60 37-70M-37-36Q0-26 37-36", paint, 3);
        canvas.Solid(Oval(0, -100, 36, 7), paint.Lighter(0.15f));
        canvas.Line("M-20-90v12M-13-89v6M14-22v12", Timber.Darker(), 4);
    }

    private static void TrafficCone(SKCanvas canvas)
    {
        var cone = Svg("M-20-6L-5-66H5L20-6Z");
        canvas.Shadow(0, 0, 38);
        canvas.Solid(cone, 0xFFE08858);
        // At y -36 the cone is 25 wide and the stripe 40, so the clip gives the stripe its slanted
        // ends.
        canvas.Within(cone, () => canvas.Line("M-20-36H20", Moon, 13));
        canvas.Slab(-29, -7, 58, 8, 0xFFC0704C);
    }
}
