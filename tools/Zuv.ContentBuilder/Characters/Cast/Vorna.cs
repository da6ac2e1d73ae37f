/*
 * Draws a moth drummer seen from the front, and defines her own clips in place of the shared
 * singing moves. Lead and Trail of a Pose carry the height of each drumstick: Clips and Hit decide
 * when a stick strikes, and DrawArm turns that height into a hand position and a stick angle.
 * Paired parts are mostly painted as a right half that Brush.BothSides mirrors. Wings, body and
 * head share one leaning frame, but the arms are placed from the ground, so DrawArm works the lean
 * and squash into its shoulder again.
 */
using System.Numerics;
using SkiaSharp;
using Zuv.ContentBuilder.Characters.Rig;
using Zuv.ContentBuilder.Drawing;
using static Zuv.ContentBuilder.Characters.Rig.Features;
using static Zuv.ContentBuilder.Characters.Rig.Shape;

namespace Zuv.ContentBuilder.Characters.Cast;

/// <summary>The companion: a fluffy moth who keeps the beat on a drum, facing the audience.</summary>
/// <remarks>Her <see cref="Pose.Lead"/> is the hand on the right; a hand's y runs from -1 on the drumhead to 1 aloft.</remarks>
internal sealed class Vorna : Character
{
    private static readonly SKColor Fluff = 0xFFFFF1DA;
    private static readonly SKColor Velvet = 0xFFD2B6FA;
    private static readonly SKColor Wing = 0xFFFFCF70;
    private static readonly SKColor Hindwing = 0xFFFF9A8A;
    private static readonly SKColor Plum = 0xFF7B4BB8;
    private static readonly Eye Eye = new(0xFF5B35A8, Velvet) { Gaze = 0, IrisSize = 1.15f, Lashes = true };

    public override string Name => "Vorna";
    public override string Path => "Characters/Vorna";
    public override SKColor HealthColor => Wing;

    /// <summary>
    /// Squash and Swing go through two rounds while the phase runs from 0 to 1, so they end where
    /// they began and the loop closes. The sticks follow one wave with opposite signs, so one rises
    /// as the other falls.
    /// </summary>
    public override IEnumerable<Clip> Clips =>
    [
        Clip.Cycle("VN Dance Loop", 18, 16, phase =>
        {
            // The phase goes into Ripple first because the Wave calls below depend on it.
            var pose = new Pose { Ripple = phase };
            return pose with
            {
                Lean = pose.Wave() * 0.5f,
                Nod = pose.Wave(0.08f) * 6,
                Squash = -0.25f * float.CosPi(phase * 4),
                Swing = 0.6f * float.SinPi(phase * 4),
                Lead = new(0, -pose.Wave() * 0.95f),
                Trail = new(0, pose.Wave() * 0.95f),
            };
        }),
        Hit("VN Dance Left", -1),
        Hit("VN Dance Right", 1),
    ];

    public override void Draw(Brush brush, Pose pose)
    {
        brush.At(pose.Lean * 10, -70 + pose.Squash * 12, pose.Lean * 8, () =>
        {
            // Lean is multiplied by side because the left half is mirrored: this way both wings
            // turn in the same direction on screen, while Swing opens and closes them
            // symmetrically.
            brush.BothSides(side =>
                brush.At(14, -62, -pose.Swing * 11 + pose.Lean * side * 4, () => DrawWings(brush), 1 - pose.Swing * 0.06f, 1));
            brush.Form(Oval(0, -22, 46, 56), Velvet, () => brush.Line("M -50 -24 Q 0 -8 50 -24", 8, Plum));
            brush.Form(Puff(0, -64, 60, 30, 13), Fluff);
            brush.At(0, -68 + pose.Squash * 6, pose.Nod, () =>
                DrawHead(brush, pose), 1 + pose.Squash * 0.06f, 1 - pose.Squash * 0.07f);
        });
        brush.BothSides(_ => brush.Form(Oval(62, -11, 20, 10), Velvet));
        // Only a positive Squash presses the drum, so a rebound does not stretch it. At 1 the drum
        // gets 8 percent shorter and 4.8 percent wider.
        brush.Planted(0, Math.Max(pose.Squash, 0) * 0.08f, () => DrawDrum(brush));
        brush.BothSides(side => DrawArm(brush, pose, side));
    }

    public override void DrawHead(Brush brush, Pose pose)
    {
        // Feathered antennae.
        brush.BothSides(_ => brush.At(24, -94, 14 - pose.Swing * 13, () => brush.Form(
            "M 0 6 Q -14 -10 -10 -24 L -5 -21 Q -10 -40 0 -50 L 4 -44 Q 8 -66 40 -72 Q 44 -54 34 -44 L 38 -40 "
                + "Q 32 -26 22 -22 L 25 -17 Q 14 -6 0 6 Z",
            Hindwing,
            () => brush.Line("M 0 4 Q 6 -36 30 -60", 3))));
        brush.Form(Oval(0, -48, 66, 52), Velvet, () =>
        {
            brush.BothSides(_ => brush.Patch(Oval(44, -21, 11, 7), Blush));
            brush.Mouth(pose, new(-11, -27), new(11, -27), 5, 19);
        });
        brush.Form(
            "M -42 -84 Q -40 -108 -14 -106 Q -8 -120 8 -122 Q 4 -114 10 -108 Q 40 -110 42 -84 Q 28 -74 18 -84 "
                + "Q 10 -68 0 -70 Q -12 -70 -18 -84 Q -28 -74 -42 -84 Z",
            Fluff);
        Eye.Draw(brush, pose.Mood, -29, -46, 13.5f, 17, 1);
        Eye.Draw(brush, pose.Mood, 29, -46, 13.5f, 17, -1);
    }

    // One stick lands on the first frame and rebounds, while the other winds up for the next beat.
    private static Clip Hit(string name, int side)
    {
        // The side picks the hand: 1 strikes with Lead, -1 with Trail. The left clip therefore
        // opens with Trail at -1 and Lead at 0.2.
        Pose Sticks(float struck, float other) =>
            new() { Lead = new(0, side > 0 ? struck : other), Trail = new(0, side > 0 ? other : struck) };

        return Clip.Keyed(
            name,
            [1, 1, 1, 1, 1, 1, 1, 1],
            (0, Sticks(-1, 0.2f) with { Lean = side, Squash = 1, Nod = side * 5, Swing = 1, Mouth = 0.8f, Mood = Mood.Bliss }),
            (0.5f, Sticks(-0.1f, 0.7f) with { Lean = side * 0.7f, Squash = -0.1f, Nod = side * 9, Swing = -0.7f, Mouth = 0.6f }),
            (1, Sticks(-0.3f, 1) with { Lean = side * 0.3f, Squash = -0.35f, Nod = side * 3, Mouth = 0.4f }));
    }

    private static void DrawWings(Brush brush)
    {
        Shape hindwing = "M 0 4 C 40 -10 104 0 110 40 C 112 58 102 66 104 84 C 106 102 84 100 78 86 C 50 84 12 62 0 4 Z";
        brush.Form(hindwing, Hindwing, () =>
            brush.Spots(Fluff, (82, 44, 10), (66, 62, 5)));
        brush.Form("M 0 0 C 20 -70 84 -120 124 -114 C 162 -106 142 -8 100 12 C 64 24 24 16 0 0 Z", Wing, () =>
        {
            brush.Line("M 130 -120 C 164 -100 142 -8 100 16", 26, Plum);
            brush.Spots(Fluff, (135, -84, 3.5f), (133, -56, 3.5f), (124, -28, 3.5f));

            // An eyespot in the shape of a crescent moon.
            brush.Spots(Plum, (90, -52, 22));
            brush.Spots(Fluff, (90, -52, 14));
            // Offset by (6, -4), this disc bites into the pale one and leaves a crescent.
            brush.Spots(Plum, (96, -56, 12));
        });
    }

    private static void DrawDrum(Brush brush)
    {
        brush.Form("M -62 -76 Q -70 -44 -58 -14 Q 0 10 58 -14 Q 70 -44 62 -76 Z", Scarlet, () =>
        {
            brush.Line("M -64 -62 L -44 -14 L -22 -54 L 0 -8 L 22 -54 L 44 -14 L 64 -62", 4, Fluff);
            brush.Cord("M -64 -18 Q 0 6 64 -18", 9, Gold);
        });
        brush.Flat(Oval(0, -73, 65, 19), Gold);
        brush.Flat(Oval(0, -77, 58, 13), Linen);
    }

    private static void DrawArm(Brush brush, Pose pose, int side)
    {
        // Maps a hand's -1 to 1 onto a lift of 0 to 1, so a Y of 0.2 gives 0.6.
        var lift = ((side > 0 ? pose.Lead : pose.Trail).Y + 1) / 2;
        // In the mirrored half a side of -1 turns the lean back to its screen direction. At Lean 1
        // the right shoulder moves out to 58 and the left one in to 26, which is 16 to the right
        // for both.
        var shoulder = new Vector2(42 + pose.Lean * side * 16, -112 + pose.Squash * 12);
        // The hand's target runs from (74, -102) at the strike to about (101.5, -146) aloft,
        // swinging out to 108 on the way.
        var arm = Limb.Jointed(shoulder, new(74 + float.SinPi(lift * 0.7f) * 34, -102 - lift * lift * 44), 64, 0.7f, 9, 7);
        brush.Form(arm.Outline(), Velvet);
        // At lift 0 the stick turns by -114, which brings its head, 48 from the hand, down near
        // (30, -82) on the drumhead. At lift 1 it stands 22 degrees past upright.
        brush.At(arm.Tip, -114 + lift * 136, () =>
        {
            brush.Cord("M 0 12 V -44", 5, 0xFFE9B877);
            brush.Form(Disc(0, -48, 11), Palette.Crystal);
            brush.Form(Disc(0, 0, 11), Fluff);
        });
    }
}
