/*
 * Supplies clothes, things worn on the back and things held in the hand, each as a function of a
 * brush and a pose. Methods with options return a Layer that captures them; the rest can serve as
 * one directly. Loose pieces read Swing, Squash or Wave to trail behind the body, and stiff ones
 * ignore the pose. The whisk, sceptre and microphone are drawn round the origin as the grip, not
 * round the hip.
 */
using SkiaSharp;
using Zuv.ContentBuilder.Characters.Rig;
using static Zuv.ContentBuilder.Characters.Rig.Features;
using static Zuv.ContentBuilder.Characters.Rig.Shape;

namespace Zuv.ContentBuilder.Characters.Wardrobe;

/// <summary>What goes on Tessan's body: the hip is the origin and the neck is 120 pixels above it.</summary>
internal static class Garments
{
    public static Layer ScarfEnd(SKColor color, SKColor stripe) => (brush, pose) =>
    {
        // Heading 178 streams almost straight left. Swing counts more towards the tip, where a
        // Swing of 1 gives 198, tilted upwards. Passing t as the lag makes the wave travel along
        // the scarf.
        var end = Limb.Grown(new(-30, -112), 112, t => 178 + pose.Swing * 20 * t + pose.Wave(t) * 20, t => 10 + 5 * t);
        brush.Form(end.Sleeve(0, 1), color, () =>
        {
            // The 2 of looseness carries each stripe past both edges of the scarf, which leaves no
            // sliver of the main colour.
            brush.Patch(end.Band(0.62f, 0.7f, 2), stripe);
            brush.Patch(end.Band(0.8f, 0.88f, 2), stripe);
        });
    };

    public static Layer Ruff(SKColor color) =>
        (brush, _) => brush.Form("M -40 -130 H 42 Q 54 -112 40 -102 Q 2 -88 -38 -102 Q -52 -114 -40 -130 Z", color);

    /// <summary>
    /// Only the lower tip moves: a Swing of 1 takes it from x 16 back to 12.
    /// </summary>
    public static Layer Kerchief(SKColor color) => (brush, pose) =>
        brush.Form($"M -38 -126 H 42 Q 44 -98 {16 - pose.Swing * 4} -76 Q -30 -92 -38 -126 Z", color);

    public static Layer Bow(SKColor color) => (brush, _) => brush.At(14, -102, 0, () => brush.BowTie(color), 0.85f);

    public static Layer Stripes(SKColor color, float width, float hem = -22) => (brush, _) =>
    {
        // Stepping by twice the width leaves gaps as wide as the stripes: width 10 with the
        // default hem gives -32, -52, -72, -92 and -112. The width must be above zero, or y would
        // never get down to -130.
        for (var y = hem - width; y > -130; y -= width * 2)
            brush.Line($"M -60 {y} q 64 14 120 0", width, color);
    };

    /// <summary>
    /// Each column is the x of three buttons, one above the other, so two columns give six and none
    /// gives none.
    /// </summary>
    public static Layer Buttons(SKColor color, params float[] columns) => (brush, _) =>
        brush.Spots(color, [.. columns.SelectMany(x =>
            new (float, float, float)[] { (x, -74, 4), (x + 1, -54, 4), (x + 1, -34, 4) })]);

    public static Layer Belt(SKColor color) => (brush, _) =>
    {
        brush.Cord("M -60 -28 Q 4 -14 60 -28", 10, color);
        brush.Flat(Box(7, -29, 18, 15, 3), Gold);
    };

    /// <summary>The two fronts of an open jacket.</summary>
    public static Layer Jacket(SKColor color, SKColor lapel) => (brush, _) =>
    {
        // Both fronts are one path with two closed parts, and whatever was drawn before shows in
        // the gap between them.
        brush.Flat(
            "M -10 -134 Q -8 -70 2 -40 Q -4 -12 -60 -10 V -134 Z M 32 -134 Q 38 -70 32 -40 Q 38 -16 64 -12 V -134 Z", color);
        brush.Flat("M -10 -124 Q -8 -80 0 -50 L -24 -88 L -17 -94 L -26 -104 Z", lapel);
    };

    /// <summary>The part of a coat or robe that swings below the waist.</summary>
    public static Layer Skirt(SKColor color, float length, SKColor hem) => (brush, pose) =>
    {
        // A crouch widens the skirt and shortens it, as the hip sinks towards the ground: Squash 1
        // adds 6 to the flare and takes 12 off the length. A stretch does not lengthen it.
        var (flare, y) = (64 + pose.Swing * 6 + pose.Squash * 6, length - Math.Max(pose.Squash, 0) * 12);
        brush.Form($"M -49 -32 Q 0 -20 50 -32 L {flare} {y} Q 0 {y + 20} {-flare - 4} {y - pose.Swing * 5} Z", color, () =>
        {
            // This repeats the lower edge of the skirt's outline, so the two must change together.
            brush.Line($"M {flare} {y} Q 0 {y + 20} {-flare - 4} {y - pose.Swing * 5}", 14, hem);
            brush.Line($"M 16 -26 L 22 {y + 14}");
        });
    };

    public static Layer Cape(SKColor color, SKColor hem) =>
        (brush, pose) => brush.At(0, -118, pose.Swing * 6 + pose.Squash * 8, () =>
    {
        // The edge starts with a bare point so that it can both finish the Q in the outline and
        // follow the M of the hem. The wave pushes its two control points opposite ways: at 1 they
        // are at 172 and 178, at -1 at 156 and 194.
        var edge = $"-138 128 Q -110 {164 + pose.Wave() * 8} -60 166 Q 10 {186 - pose.Wave() * 8} 84 156";
        brush.Form($"M -32 -6 Q -96 20 {edge} L 34 -6 Z", color, () => brush.Cord($"M {edge}", 24, hem));
    });

    /// <summary>
    /// The tails turn about a point at the back of the waist, and a crouch throws them up more than
    /// a swing does.
    /// </summary>
    public static Layer CoatTails(SKColor color) => (brush, pose) => brush.At(-26, -30, pose.Swing * 10 + pose.Squash * 16, () =>
        brush.Form("M 30 0 Q 20 60 -18 90 L -16 54 L -50 74 Q -26 30 -22 -10 Z", color));

    public static void Dungarees(Brush brush, Pose _)
    {
        SKColor denim = 0xFF4A6FD8;
        // The straps come first so that the bib, whose top is at -76, covers their lower ends.
        brush.Cord("M -12 -70 L -20 -130 M 34 -70 L 32 -130", 8, denim);
        brush.Flat("M -18 -76 H 40 L 42 -42 L 60 -36 V 30 H -60 V -36 Q -22 -36 -18 -76 Z", denim);
        brush.Line("M -2 -52 H 28 V -38 Q 13 -26 -2 -38 Z", 3);
        brush.Spots(Gold, (-10, -67, 4.5f), (33, -67, 4.5f));
    }

    public static void Poncho(Brush brush, Pose pose)
    {
        var lift = pose.Swing * 6;
        var edge = $"-74 {-66 - lift} L 10 -14 L 72 {-68 - lift}";
        brush.Form($"M -34 -128 Q -60 -104 {edge} Q 58 -108 36 -128 Z", 0xFFE5573F, () =>
        {
            // Three strokes on one line, each narrower than the last, leave bands: 7 of gold and
            // 11 of teal on either side of 14 of linen.
            brush.Line($"M {edge}", 50, Gold);
            brush.Line($"M {edge}", 36, 0xFF2BA7A0);
            brush.Line($"M {edge}", 14, Linen);
        });
    }

    public static void SwimRing(Brush brush, Pose pose) => brush.At(0, -16 - pose.Swing * 5, pose.Swing * 4, () =>
    {
        // The stripes run past the ring's upper and lower edges, so that they cross its full
        // thickness.
        brush.Form("M -50 -24 Q 0 -4 50 -24 C 92 -22 90 26 0 28 C -90 26 -92 -22 -50 -24 Z", Linen, () =>
            brush.Line("M -50 -22 L -66 24 M 0 -14 V 30 M 50 -22 L 66 24", 24, Scarlet));
    });

    public static void AirTank(Brush brush, Pose _) =>
        brush.Form(Box(-88, -122, 56, 96, 16), Steel, () => brush.Line("M -90 -96 H -30", 12, 0xFFFF8A2B));

    public static void ControlPanel(Brush brush, Pose _)
    {
        brush.Flat(Box(-10, -78, 48, 32, 6), Charcoal);
        brush.Spots(Scarlet, (1, -62, 5));
        brush.Spots(Gold, (14, -62, 5));
        brush.Spots(0xFF7DEBFF, (27, -62, 5));
    }

    public static void BeeWings(Brush brush, Pose pose)
    {
        // The smaller wing is drawn first and the larger over it. Both turn with Swing about the
        // same root.
        foreach (var (angle, size) in new[] { (-18, 0.8f), (18, 1f) })
        {
            brush.At(-36, -88, angle + pose.Swing * 16, () => brush.Form(
                "M 0 0 C -40 -44 -116 -40 -116 -4 C -116 28 -44 26 0 0 Z",
                0xFFD4F4FF, () => brush.Line("M -10 0 L -88 -6", 3, 0xFF7FB8E0)), size);
        }
    }

    public static void Pauldron(Brush brush, Pose _) =>
        brush.Form("M -64 -84 C -66 -124 -14 -130 -12 -92 Q -36 -78 -64 -84 Z", Steel);

    public static void Studs(Brush brush, Pose _) =>
        brush.Spots(Steel, (-28, -106, 4), (-8, -102, 4), (12, -102, 4), (32, -106, 4));

    public static void Ermine(Brush brush, Pose _) => brush.Form(Puff(0, -110, 52, 18, 11), Linen, () =>
        brush.Line("M -34 -106 v 5 M -10 -99 v 5 M 16 -99 v 5 M 38 -106 v 5", 4));

    public static Layer Emblem(Shape shape, SKColor color) => (brush, _) => brush.Flat(shape, color);

    public static void Whisk(Brush brush, Pose _)
    {
        brush.Cord("M 0 -20 C -34 -76 34 -76 0 -20 V -60", 3, Steel);
        // The handle comes second and hides the ends of the wires at y -20.
        brush.Form(Box(-6, -24, 12, 50, 5), Scarlet);
    }

    public static Layer Sceptre(Shape head, SKColor color, SKColor heart) => (brush, _) =>
    {
        brush.Cord("M 0 -30 V 30", 6, Gold);
        // The heart stays at y -43 whatever the head, so a new head must cover that point.
        brush.Form(head, color, () => brush.Spots(heart, (0, -43, 7)));
    };

    public static Layer Microphone(SKColor color) => (brush, _) => brush.Microphone(color);
}
