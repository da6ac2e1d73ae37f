/*
 * Draws a floating jellyfish singer whose limbs and face are placed from the Pose it is given.
 * Draw sets up a tilted frame at the body and paints from back to front: stingers, ribbons, arms,
 * head, then the microphone with the fingers over it. The hanging strands come from Tentacle.
 * DrawHead works from its own origin, so that Easel can also call it alone for a portrait.
 */
using SkiaSharp;
using Zuv.ContentBuilder.Characters.Rig;
using static Zuv.ContentBuilder.Characters.Rig.Features;
using static Zuv.ContentBuilder.Characters.Rig.Shape;

namespace Zuv.ContentBuilder.Characters.Cast;

/// <summary>A dreamy jellyfish diva, adrift on ribbons.</summary>
internal sealed class Suvet : Character
{
    private static readonly SKColor Bell = 0xFFFF9BDD;
    private static readonly SKColor Glow = 0xFFFFD3F1;
    private static readonly SKColor Frill = 0xFFB583FF;
    private static readonly SKColor Stinger = 0xFF7DEBFF;
    private static readonly Eye Eye = new(0xFF35CFE8, Frill) { Droop = 0.3f, Scowl = -5, Lashes = true };

    public override string Name => "Suvet";
    public override string Path => "Characters/Anti/Suvet";
    public override SKColor HealthColor => 0xFFFF7FD4;
    public override bool Floats => true;

    /// <summary>
    /// The origin moves to the body, 252 above the ground. A Squash of 1 lowers it to -208, and a
    /// Lean of 1 shifts it 44 to the right and tilts it by 17 degrees.
    /// </summary>
    public override void Draw(Brush brush, Pose pose) => brush.At(pose.Lean * 44, -252 + pose.Squash * 44, pose.Lean * 17, () =>
    {
        var length = 1 - pose.Squash * 0.2f;
        foreach (var x in (float[])[-84, 80, -54, 52])
        {
            // Outer strands are shorter: 194 at x = -84 against 210 at 52, before a squash
            // shortens both. Tentacle also mixes x into the wave, so the strands do not sway in
            // step.
            var stinger = Tentacle(pose, x, (236 - Math.Abs(x) * 0.5f) * length, t => 6 - 3 * t);
            brush.Flat(stinger.Outline() + Disc(stinger.Tip, 8), Stinger, () => brush.Patch(Disc(stinger.Tip, 4.5f), Linen));
        }

        // The centre ribbon comes last, so it overlaps the two beside it.
        foreach (var (x, color) in new[] { (-30, Frill), (30, Frill), (0, Bell) })
        {
            var ribbon = Tentacle(pose, x, (246 - Math.Abs(x)) * length, RuffledWidth);
            brush.Form(ribbon.Outline(), color, () => brush.Patch((ribbon with { Radius = t => 4 - 3 * t }).Outline(), Glow));
        }

        var lead = Stance.LeadArm(pose, new(72, 26), 124, 10, 7);
        // Headings are in degrees with 90 pointing down, so this arm sets out down and to the
        // left. The cubic term adds only 24 degrees halfway along but 190 at the tip, which curls
        // the hand over.
        var wave = Limb.Grown(new(-76, 16), 146, t =>
            150 + pose.Trail.Y * 44 + t * t * t * 190 + pose.Wave(t) * 14, t => 11 - 6 * t);
        brush.Form(lead.Outline(), Bell);
        brush.Form(wave.Outline(), Bell);
        brush.At(0, 0, pose.Nod * 0.6f, () => DrawHead(brush, pose), 1 + pose.Squash * 0.13f, 1 - pose.Squash * 0.17f);
        brush.At(lead.Tip, -8, () =>
        {
            brush.At(0, 0, 0, () => brush.Microphone(Stinger), 1.15f);
            brush.Form(Box(-12, -8, 24, 11, 6), Bell);
            brush.Form(Box(-12, 4, 24, 11, 6), Bell);
        });
    });

    public override void DrawHead(Brush brush, Pose pose)
    {
        // The frill, from the sides inwards.
        foreach (var i in (int[])[-3, 3, -2, 2, -1, 1, 0])
            brush.At(i * 33, 4 - i * i * 1.6f, -i * (9 + pose.Swing * 5), () =>
                brush.Form(Oval(0, 10 + pose.Wave(i / 7f) * 3, 21, 25), Frill));
        Shape bell = "M -120 -22 C -132 -110 -78 -182 0 -182 C 78 -182 132 -110 120 -22 C 114 4 60 14 0 14 "
            + "C -60 14 -114 4 -120 -22 Z";
        brush.Form(bell, Bell, () =>
        {
            brush.Patch(Puff(4, -178, 104, 48, 12), Glow);
            brush.Spots(Glow, (-92, -96, 8), (-100, -70, 5), (-76, -112, 4));
            brush.Line("M 52 -160 Q 76 -148 90 -128", 9, SKColors.White);
            brush.Patch(Oval(-48, -38, 17, 10), 0xFFFF6FB5);
            brush.Patch(Oval(96, -40, 12, 9), 0xFFFF6FB5);
            brush.At(0, -pose.Mouth * 8, 0, () => brush.Mouth(pose, new(4, -38), new(62, -39), 10, 32));
        });
        Eye.Draw(brush, pose.Mood, 72, -80, 21, 27, -1);
        Eye.Draw(brush, pose.Mood, -14, -78, 26, 29, 1);

        // A starfish for a hair clip.
        brush.At(-72, -152, -20 + pose.Swing * 10, () => brush.Form(Star(0, 0, 36), Gold, () =>
            brush.Spots(Linen, (0, 0, 4), (0, -14, 2.5f), (13, -4, 2.5f), (-13, -4, 2.5f), (8, 11, 2.5f), (-8, 11, 2.5f))));
        brush.Sweat(pose, 0, -70, 134);
    }

    /// <summary>
    /// Starts at about 16, reaches 22 a third of the way down and tapers to 3, with nine half-waves
    /// of ruffle along the edge.
    /// </summary>
    private static float RuffledWidth(float t) => 3 + (19 + 3.5f * float.SinPi(t * 9)) * float.SinPi(0.25f + t * 0.75f);

    // Hangs from the bell, streams out behind a lean and fans out under a squash.
    private static Limb Tentacle(Pose pose, float x, float length, Func<float, float> radius) => Limb.Grown(
        new(x, 0),
        length,
        t => 90 - x * (0.06f + pose.Squash * 0.3f * t) + (pose.Lean * 20 + pose.Swing * 8) * t
            + pose.Wave(t * 1.2f + x / 260) * (10 + 30 * t),
        radius);
}
