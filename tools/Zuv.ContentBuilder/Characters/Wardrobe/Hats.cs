/*
 * Draws hats, hair, eyewear and headgear, each as a function of a brush and a pose. Two origins
 * are in use: hats proper sit on theirs, while eyewear, hair, earrings, headphones and the bubble
 * are measured from the neck, so heights near -100 are at face level. Soft or springy parts follow
 * Swing and stiff ones ignore the pose. Within each hat, later strokes cover the joints of earlier
 * ones, as when a brim hides the foot of a crown. The headphones and the bubble are each split
 * into two layers that must line up.
 */
using SkiaSharp;
using Zuv.ContentBuilder.Characters.Rig;
using static Zuv.ContentBuilder.Characters.Rig.Features;
using static Zuv.ContentBuilder.Characters.Rig.Shape;

namespace Zuv.ContentBuilder.Characters.Wardrobe;

/// <summary>What goes on Tessan's head. Hats sit on the origin; the rest is placed from the neck.</summary>
internal static class Hats
{
    public static void Toque(Brush brush, Pose pose)
    {
        // Welding the discs and box gives one cloud with a single outline. It tilts about the top
        // of the band, which is drawn afterwards and hides its lower edge.
        var puff = Disc(-42, -26, 28) + Disc(-2, -38, 32) + Disc(40, -26, 27) + Box(-44, -30, 88, 36);
        brush.At(-4, -24, -pose.Swing * 5, () => brush.Form(puff, Linen, () =>
            brush.Line("M -20 0 Q -26 -16 -24 -28 M 18 0 Q 24 -16 22 -28", 3)));
        brush.Form("M -54 10 L -52 -24 Q -4 -34 46 -24 L 48 4 Q -4 -6 -54 10 Z", Linen);
    }

    public static void Souwester(Brush brush, Pose pose)
    {
        brush.Form("M -60 0 C -62 -72 54 -76 58 -4 Z", Gold, () => brush.Line("M -4 -56 Q 10 -36 10 -10", 3));
        // The back of the brim hangs to y 52, and a Swing of 1 lifts it to 44.
        brush.Form(
            $"M 100 -16 C 60 -36 -40 -30 -72 -4 Q -100 20 -116 {52 - pose.Swing * 8} Q -74 50 -54 12 C -10 -12 60 -10 100 -16 Z",
            Gold);
    }

    public static void Tricorn(Brush brush, Pose _) =>
        brush.Form("M -104 12 Q -96 -24 -62 -26 C -44 -84 44 -88 62 -34 Q 96 -38 106 -6 Q 0 -18 -104 12 Z", Charcoal, () =>
        {
            // The gold trim repeats the first curves of the hat's outline, so a change to one
            // needs the same change to the other.
            brush.Line("M -104 12 Q -96 -24 -62 -26 C -44 -84 44 -88 62 -34 Q 96 -38 106 -6", 13, Gold);
            brush.Line("M -20 -36 H 14 M -10 -45 V -27 M 0 -46 V -26", 4, Linen);
            brush.Patch("M 8 -48 Q 34 -36 8 -24 Z M -18 -36 L -32 -47 V -25 Z", Linen);
        });

    public static void EyePatch(Brush brush, Pose _)
    {
        // The strap runs behind the patch, which is drawn over its middle.
        brush.Line("M 26 -136 L 94 -86", 5);
        brush.Form(Oval(63, -106, 24, 29), Charcoal);
    }

    public static Layer Pointed(SKColor color) => (brush, pose) =>
    {
        // The tip lies below the crown's bend at about -100, so the point flops over backwards;
        // Swing 1 raises it from -58 to -68.
        var tip = -58 - pose.Swing * 10;
        brush.Form($"M -54 -6 Q -42 -36 -40 -62 Q -62 -70 -88 {tip} Q -56 -104 -12 -96 Q 26 -74 52 -14 Z", color, () =>
        {
            brush.Cord("M -56 -18 Q 0 -34 54 -24", 10, Gold);
            brush.Patch(Star(-8, -60, 14), Gold);
        });
        // The brim goes on last to cover the open foot of the cone.
        brush.Form("M -112 20 C -80 -26 70 -36 112 -10 C 60 -4 -40 -12 -112 20 Z", color);
    };

    /// <summary>
    /// The whole mass of hair bobs by 4 pixels for a Swing of 1, but the highlights stay where they
    /// are.
    /// </summary>
    public static void Curls(Brush brush, Pose pose) => brush.Form(Puff(-8, -134 - pose.Swing * 4, 100, 80, 15), 0xFFF0569F, () =>
        brush.Line(
            "M -70 -160 q 4 -16 20 -14 M -24 -190 q 12 -10 24 0 M 36 -180 q 16 -2 20 12 M -92 -120 q -4 -12 6 -18",
            4, 0xFFFFB1DA));

    public static void StarGlasses(Brush brush, Pose _)
    {
        // A waist of 0.68 instead of the usual 0.5 makes fatter stars, which leave more room for
        // the eyes: the notches of the larger lens are still 34 from its centre.
        brush.Cord(Star(64, -106, 41, waist: 0.68f), 4, Gold);
        brush.Cord(Star(-8, -100, 50, waist: 0.68f), 4, Gold);
    }

    /// <summary>
    /// The crest turns about the middle of the head, 100 above the neck, so its roots stay close to
    /// the scalp as it sways.
    /// </summary>
    public static void Mohawk(Brush brush, Pose pose) => brush.At(0, -100, -pose.Swing * 5, () => brush.Form(
        "M 44 -20 L 56 -96 L 24 -62 L 12 -122 L -12 -66 L -46 -112 L -46 -54 L -94 -80 L -70 -26 L -122 -28 L -76 8 "
            + "L -112 28 L -60 40 Z",
        0xFFFF3FA4));

    public static void Earrings(Brush brush, Pose _)
    {
        brush.Cord(Disc(-82, -44, 9), 3, Steel);
        brush.Cord(Disc(-84, -66, 7), 3, Steel);
    }

    public static void Nightcap(Brush brush, Pose pose)
    {
        // The tip and the pompom below both move by Swing * 8, which keeps them together: at Swing
        // 1 they are at -12 and -2. Change both factors or neither.
        Shape cone = $"M 52 -8 C 40 -80 -70 -92 -112 {-4 - pose.Swing * 8} Q -84 -36 -64 -22 L -64 14 Z";
        brush.Form(cone, 0xFF8FB7FF, () =>
            brush.Line("M 40 -34 Q -20 -50 -66 -10 M 4 -68 Q -40 -56 -70 -28 M -64 -60 L -82 -20", 9, Linen));
        brush.Cord("M -60 12 Q -10 -18 50 -10", 17, Linen);
        brush.Form(Puff(-114, 6 - pose.Swing * 8, 14, 14, 7), Gold);
    }

    public static void TenGallon(Brush brush, Pose _)
    {
        // The crown and its band come first, and the brim then covers their lower edge.
        brush.Form("M -50 -8 C -54 -50 -42 -80 -22 -76 Q -2 -62 18 -78 C 42 -80 50 -50 50 -14 Z", 0xFFD69A58, () =>
            brush.Cord("M -54 -24 Q 0 -20 54 -30", 10, Scarlet));
        brush.Form(
            "M -118 -30 C -92 -4 -50 -16 0 -18 C 50 -22 92 -14 116 -46 C 116 2 60 -4 0 -2 C -60 10 -114 22 -118 -30 Z",
            0xFFD69A58);
    }

    public static void Fedora(Brush brush, Pose _)
    {
        SKColor felt = 0xFF8B7F9E;
        brush.Form("M -56 0 L -46 -56 Q -26 -68 -4 -56 Q 20 -72 42 -62 L 56 -10 Z", felt, () =>
            brush.Cord("M -58 -18 L 58 -28", 14, Throat));
        brush.Form("M -98 0 Q -70 -10 0 -18 Q 70 -26 108 -6 Q 60 -4 0 -2 Q -70 22 -98 0 Z", felt);
    }

    public static void Antennae(Brush brush, Pose pose)
    {
        foreach (var x in (float[])[-26, 30])
        {
            // The stalks start straight up and bend outwards because x has a different sign for
            // each: near the tip the headings approach -124 and -51. A Swing of 1 turns both tips
            // a further 30 degrees back.
            var stalk = Limb.Grown(new(x, -8), 54, t => -90 + x * t * 1.3f - pose.Swing * 30 * t, _ => 2.5f);
            brush.Flat(stalk.Outline(), Steel);
            // The ball is placed at the computed tip, so it follows any change to the stalk.
            brush.Form(Disc(stalk.Tip, 13), Gold);
        }
    }

    public static void Snorkel(Brush brush, Pose _)
    {
        brush.Cord("M -40 -98 L -82 -84", 11, 0xFFFF8A2B);
        brush.Cord(
            "M -22 -140 H 72 Q 96 -138 96 -108 Q 96 -72 64 -72 Q 44 -72 34 -84 Q 22 -62 -10 -62 Q -46 -64 -46 -104 "
                + "Q -46 -140 -22 -140 Z",
            6, 0xFFFF8A2B);
        brush.Cord("M -44 -30 Q -74 -28 -74 -64 V -170 Q -74 -190 -92 -190", 11, Gold);
    }

    /// <summary>
    /// Only an upward swing lifts the crown, by up to 7 pixels at Swing 1; a negative one leaves it
    /// resting on the head.
    /// </summary>
    public static void Crown(Brush brush, Pose pose) => brush.At(-4, -4 - Math.Max(pose.Swing, 0) * 7, -4, () =>
    {
        brush.Form("M -44 4 L -58 -54 L -26 -30 L 0 -68 L 26 -30 L 58 -54 L 44 0 Q 0 -8 -44 4 Z", Gold, () =>
            brush.Flat(Oval(0, -26, 6, 8), Scarlet));
        // The beads sit 2 pixels above the three points of the outline, so they must move with
        // those points.
        foreach (var (x, y) in new[] { (-58, -56), (0, -70), (58, -56) })
            brush.Flat(Disc(x, y, 6), Linen);
    });

    public static void FarEarcup(Brush brush, Pose _)
    {
        // This half of the band ends at (0, -160), where the one in Headphones also ends, so the
        // two layers meet at the top of the head.
        brush.Cord("M 0 -160 C 50 -166 92 -150 96 -108", 12, Linen);
        brush.Form(Oval(94, -94, 16, 28), 0xFFFF3FA4);
    }

    public static void Headphones(Brush brush, Pose _)
    {
        brush.Cord("M -72 -100 C -74 -140 -40 -158 0 -160", 12, Linen);
        // A short stroke over the top end of the band covers the join with the far half.
        brush.Line("M 0 -160 l 12 -1", 12, Linen);
        brush.Form(Oval(-70, -78, 27, 36), Charcoal);
        brush.Form(Oval(-78, -78, 21, 29), 0xFFFF3FA4, () => brush.Line(Oval(-79, -78, 9, 14), 4, Linen));
    }

    public static void Helm(Brush brush, Pose pose)
    {
        // The plume swings about its root at the top of the helmet and is drawn first, so that the
        // steel covers the root.
        brush.At(-8, -50, pose.Swing * 10, () => brush.Form(
            "M 6 4 C 14 -44 -44 -54 -78 -28 Q -104 -6 -108 26 L -84 10 L -82 28 L -60 -4 Q -26 -22 -8 6 Z", Scarlet));
        brush.Form("M -96 70 C -108 -10 -60 -54 0 -54 C 44 -54 68 -30 72 -2 Q 0 -20 -52 14 L -60 72 Z", Steel);
        brush.Form("M -62 4 Q -20 -44 62 -44 L 92 -12 Q 10 -20 -62 4 Z", 0xFF93A0C8, () =>
            brush.Line("M 14 -32 l 2 10 M 34 -36 l 3 11 M 54 -36 l 4 11", 4));
        brush.Flat(Disc(-62, 6, 8), Gold);
    }

    public static void TopHat(Brush brush, Pose _)
    {
        brush.Form("M -44 -8 L -54 -80 Q -2 -96 50 -84 L 42 -12 Z", Linen, () =>
            brush.Cord("M -52 -24 Q 0 -32 50 -28", 16, Scarlet));
        brush.Form("M -84 -10 Q -60 -4 0 -16 Q 56 -18 80 -26 Q 76 0 0 -2 Q -76 20 -84 -10 Z", Linen);
    }

    /// <summary>
    /// This oval is opaque and has to be drawn before the head, or it would hide it. Its numbers
    /// match the rim in BubbleFront.
    /// </summary>
    public static void BubbleBack(Brush brush, Pose _) => brush.Flat(Oval(16, -74, 124, 108), 0xFF3D4FA3);

    public static void BubbleFront(Brush brush, Pose _)
    {
        brush.Cord("M -58 -162 L -76 -196", 3, Steel);
        brush.Flat(Disc(-78, -199, 7), Scarlet);
        // Only the rim and the glints are drawn here, not a filled oval, so the head inside stays
        // visible.
        brush.Cord(Oval(16, -74, 124, 108), 5, 0xFFD4F4FF);
        brush.Line("M 36 -167 Q 68 -162 90 -147 M 104 -133 l 4 5", 7, Linen);
    }
}
