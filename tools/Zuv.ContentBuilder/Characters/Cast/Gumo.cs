/*
 * Draws a toad from vector shapes in a space where up is negative y and the feet stand just above
 * y = 0. Draw paints from back to front, each shape covering the ones before it: haunches, body,
 * arms, head, then feet. The pose's numbers are turned directly into angles, offsets and path
 * points, and the fields here are fixed, so a drawing depends on the pose alone. DrawHead works
 * around its own origin, which Draw places and tilts on the body.
 */
using System.Numerics;
using SkiaSharp;
using Zuv.ContentBuilder.Characters.Rig;
using static Zuv.ContentBuilder.Characters.Rig.Features;
using static Zuv.ContentBuilder.Characters.Rig.Shape;

namespace Zuv.ContentBuilder.Characters.Cast;

/// <summary>The boss of the night: a huge toad in a fur-trimmed robe, who needs no microphone.</summary>
internal sealed class Gumo : Character
{
    private static readonly SKColor Hide = 0xFF93B23C;
    private static readonly SKColor Wart = 0xFF6C8F33;
    private static readonly SKColor Belly = 0xFFF7E3A1;
    private static readonly SKColor Robe = 0xFF8B3FD1;
    private static readonly Eye Eye = new(0xFFFF6A2B, Wart) { Droop = 0.42f, Scowl = 10 };
    /// <summary>
    /// Degrees off the direction in which the arm ends, one for each finger.
    /// </summary>
    private static readonly float[] Fingers = [-58, -16, 26, 78];

    public override string Name => "Gumo";
    public override string Path => "Characters/Anti/Gumo";
    public override SKColor HealthColor => 0xFFC2D23A;
    public override IEnumerable<Clip> Clips => Choreography.Heavy.Opponent();

    public override void Draw(Brush brush, Pose pose)
    {
        // Haunches.
        brush.BothSides(_ => brush.At(158, -88, 20 + pose.Squash * 9, () =>
            brush.Form(Oval(0, 0, 62, 84), Hide, () => brush.Spots(Wart, (30, -34, 11), (40, 0, 7), (22, 22, 9)))));
        // Only what is drawn in here takes the lean and squash. The haunches before it and the
        // feet after it stay outside, so he sways over feet that don't slide.
        brush.Planted(pose.Lean * 0.16f, pose.Squash * 0.12f, () =>
        {
            DrawBody(brush, pose);
            brush.At(6, 0, 0, () => brush.BothSides(side => DrawArm(brush, pose, side)));
            brush.At(8, -312 - pose.Mouth * 10, pose.Nod * 0.5f + pose.Lean * 7, () => DrawHead(brush, pose));
        });
        brush.BothSides(_ =>
        {
            // Feet.
            brush.Form("M 92 -3 C 84 -44 140 -54 176 -40 L 214 -24 V -3 Z", Hide);
            foreach (var x in (float[])[212, 174, 134])
                brush.Form(Oval(x, -18, 20, 16), Hide);
        });
    }

    public override void DrawHead(Brush brush, Pose pose)
    {
        // The lowest y of the skull: 30 when shut, 76 at a Mouth of 1, 98 with a Pucker of 1 as
        // well. Only the lower path points use it, so the face above stays still while the chin
        // drops.
        var jaw = 30 + pose.Mouth * 46 + pose.Pucker * 22;

        // The crown, which slips when he is losing.
        brush.At(14, -158, -8 - pose.Swing * 7 + (pose.Flustered ? -20 : 0), () => brush.Form(
            "M -32 8 L -42 -48 L -18 -26 L 0 -60 L 18 -26 L 42 -48 L 32 8 Z",
            Gold, () => brush.Flat(Disc(0, -16, 6), Scarlet)), 1.1f);
        Shape skull = "M -166 -40 C -166 -116 -90 -156 6 -156 C 104 -156 172 -116 174 -48 "
            + $"C 176 {jaw - 24} 104 {jaw} 14 {jaw} C -84 {jaw} -166 {jaw - 20} -166 -40 Z";
        // The two big discs are the bumps that carry the eyes drawn further down, at nearly the
        // same centres; move them together.
        brush.Form(skull + Disc(-62, -148, 50) + Disc(94, -148, 44) + Disc(-148, -94, 13) + Disc(-162, -64, 10), Hide, () =>
        {
            // Ends at y = 100 to cover the chin at its lowest, 98.
            brush.Patch("M -180 -10 Q -140 -46 -102 -54 Q 30 -30 180 -66 V 100 H -180 Z", Belly);
            brush.Spots(Wart, (-128, -92, 11), (-146, -62, 7), (-106, -108, 6), (10, -136, 8), (32, -126, 5), (148, -92, 7));
            brush.Mouth(pose, new(-104, -58), new(160, -64), 13, 80, () =>
                brush.Flat("M 74 -70 h 24 v 36 q -12 8 -24 0 Z", Gold));
            // The shut mouth has its own line and tooth, because the tooth above belongs to the
            // open mouth's content.
            if (pose.Mouth == 0)
            {
                brush.Line("M -30 -8 Q 36 8 102 -12");
                brush.Flat("M 84 -51 l 2 -17 q 8 -6 17 -2 l 3 16 Z", Gold);
            }
        });

        // Nostrils.
        brush.Line("M 26 -96 l 5 6 M 62 -97 l -4 6", 6);
        Eye.Draw(brush, pose.Mood, 96, -144, 30, 31, -1);
        Eye.Draw(brush, pose.Mood, -58, -142, 36, 34, 1);
        brush.Sweat(pose, 6, -76, 186);
    }

    private static void DrawBody(Brush brush, Pose pose)
    {
        Shape body = "M -130 -340 C -180 -270 -196 -170 -176 -96 C -156 -24 -80 -10 6 -10 C 100 -10 170 -28 186 -104 "
            + "C 200 -180 182 -270 140 -340 Z";
        brush.Form(body, Hide, () =>
        {
            brush.Patch(Oval(24, -150, 138, 170), Belly);
            brush.Line("M -40 -84 Q 30 -60 100 -86 M -20 -52 Q 30 -36 80 -54", 4, 0xFFD9B56A);
            brush.Flat("M -84 -340 Q -76 -180 -112 -70 L -210 -90 V -340 Z", Robe);
            brush.Flat("M 128 -340 Q 150 -200 146 -70 L 220 -90 V -340 Z", Robe);
        });
        // Painted after the robe's two panels, along their inner edges, to cover where cloth meets
        // belly.
        DrawTrim(brush, Limb.Jointed(new(-96, -320), new(-112, -76), 0, -2, 22, 15));
        DrawTrim(brush, Limb.Jointed(new(128, -320), new(150, -76), 0, -3, 18, 13));

        // The chain and its medal bounce a moment after he does.
        var hang = -192 - pose.Swing * 10;
        // The ends stay at y = -300 while the sag follows hang, which also places the medal, so
        // the two move together. At a Swing of 0 the sag is 108 / 3.1, about 35; at 1 it is 98 /
        // 3.1, about 32.
        var chain = Limb.Jointed(new(-62, -300), new(108, -300), 170, (hang + 300) / 3.1f, 0, 0);
        // Fifteen links, with both ends of the chain included.
        for (var link = 0; link <= 14; link++)
            brush.Form(Disc(chain.Spine(link / 14f), 10), Gold);
        brush.At(24, hang + 34, pose.Swing * 9, () => brush.Form(Disc(0, 0, 36), Gold, () =>
        {
            brush.Line(Disc(0, 0, 27), 3, 0xFFD98A1F);
            brush.Line("M 4 10 V -16 Q 6 -8 14 -6", 5, Throat);
            brush.Patch(Oval(-4, 11, 10, 8), Throat);
        }));
    }

    /// <summary>
    /// Adds eleven overlapping discs into one shape before painting, which gives a scalloped edge
    /// that narrows with the limb's radius.
    /// </summary>
    private static void DrawTrim(Brush brush, Limb edge) => brush.Form(
        Enumerable.Range(0, 11).Select(i => Disc(edge.Spine(i / 10f), edge.Radius(i / 10f))).Aggregate((a, b) => a + b), Linen);

    // His hands rest on his belly; the one that he leans towards comes up.
    private static void DrawArm(Brush brush, Pose pose, int side)
    {
        // A Lean of -1 gives 0.85 for side 1 and 0 for side -1; leans up to 0.15 lift neither
        // hand. A Squash of -0.8 lifts both fully, whatever the lean.
        var lift = Math.Clamp(Math.Max(-pose.Lean * side - 0.15f, -pose.Squash * 1.5f - 0.2f), 0, 1);
        // Swings the arm's direction from about 102 degrees at rest to -14 when fully lifted; a
        // lift of 0.5 gives 44.
        var reach = Heading(float.Lerp(102 + pose.Squash * 8 + pose.Swing * 4, -14, lift));
        // Replaces Trail in a copy of the pose, so the shared arm code serves this arm and the
        // caller's pose is unchanged.
        var arm = Stance.TrailArm(pose with { Trail = reach * new Vector2(0.62f, -0.9f) }, new(-150, -256), 112, 36, 25);
        // Fingertips lie 40 from the end of the arm and turn with it. Starting the sum from the
        // arm's outline makes arm and hand a single shape to paint.
        var hand = Fingers.Select(angle => arm.Tip + Heading(arm.TipAngle - angle) * 40)
            .Aggregate(arm.Outline(), (paw, tip) =>
                paw + Limb.Jointed(arm.Tip, tip, 0, 0, 13, 10).Outline() + Disc(tip, 12.5f));
        brush.Form(hand, Hide);
        // The sleeve stops at 0.56 of the arm and the bracelet starts at 0.76, which leaves bare
        // hide between them.
        brush.Form(arm.Sleeve(0, 0.56f, 4, 5), Robe);
        brush.Flat(arm.Band(0.76f, 0.86f, 3), Gold);
    }
}
