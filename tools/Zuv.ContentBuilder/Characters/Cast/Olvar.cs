/*
 * Draws a walrus from vector shapes, with up as negative y and the feet at about y = 0. Draw works
 * from back to front: tail, then the leaning upper body with its arms, head and microphone, then
 * the feet. The lead arm goes behind the body and the trailing arm in front of it, so the order of
 * the calls gives the figure its depth. DrawHead, DrawBody, DrawSleeve and DrawMicrophone each
 * paint in the space their caller has set, and the pose supplies the movement.
 */
using SkiaSharp;
using Zuv.ContentBuilder.Characters.Rig;
using static Zuv.ContentBuilder.Characters.Rig.Features;
using static Zuv.ContentBuilder.Characters.Rig.Shape;

namespace Zuv.ContentBuilder.Characters.Cast;

/// <summary>A walrus crooner in a dinner jacket, all quiff, moustache and bedroom eyes.</summary>
internal sealed class Olvar : Character
{
    private static readonly SKColor Hide = 0xFFC98B6B;
    private static readonly SKColor Muzzle = 0xFFF6D9B4;
    private static readonly SKColor Jacket = 0xFFC9304F;
    private static readonly SKColor Satin = 0xFF5C2250;
    private static readonly SKColor Hair = 0xFF57406B;
    private static readonly Eye Eye = new(0xFF5FA8E8, 0xFFA96A58) { Droop = 0.42f, Scowl = -8 };

    public override string Name => "Olvar";
    public override string Path => "Characters/Anti/Olvar";
    public override SKColor HealthColor => 0xFFE8455F;

    public override void Draw(Brush brush, Pose pose)
    {
        // Tail flukes.
        brush.At(-104, -24, 14 + pose.Swing * 14, () => brush.Form(
            "M 20 -30 C -10 -14 -34 -26 -46 -62 C -64 -50 -62 -26 -52 -14 C -68 -14 -80 -8 -84 4 C -50 26 -10 24 24 16 Z", Hide));
        // The tail and feet are outside this call, so the lean and squash move the upper body
        // while those keep their place on the ground.
        brush.Planted(pose.Lean * 0.2f, pose.Squash * 0.14f, () =>
        {
            var lead = Stance.LeadArm(pose, new(66, -226), 116, 27, 20);
            // Painted before the body, so the shoulder end of the lead arm disappears behind the
            // jacket.
            DrawSleeve(brush, lead);
            DrawBody(brush);
            var trail = Stance.TrailArm(pose, new(-74, -226), 104, 28, 21);
            // The hand is drawn along positive x from the wrist, so turning it by TipAngle lines
            // it up with the arm. The sleeve comes after it and covers the wrist.
            brush.At(trail.Tip, trail.TipAngle, () => brush.Form(
                "M -8 -17 C 20 -30 50 -24 62 -10 Q 60 0 50 1 Q 56 12 42 15 Q 40 26 24 24 Q 4 24 -8 16 Z",
                Hide,
                () => brush.Line("M 50 1 L 30 -3 M 42 15 L 24 9", 3)));
            DrawSleeve(brush, trail);
            brush.At(14, -272 - pose.Mouth * 8, pose.Nod * 0.8f + pose.Lean * 7, () => DrawHead(brush, pose));
            // Comes after the head so that the microphone passes in front of the face. It tilts
            // with the hand's height: a Lead.Y of 0.5 gives -16 degrees.
            brush.At(lead.Tip, -6 - pose.Lead.Y * 20, () => DrawMicrophone(brush));
        });

        // Feet.
        brush.BothSides(_ => brush.Form(
            "M 28 -2 C 22 -30 52 -38 78 -32 C 106 -26 126 -14 130 -2 Z",
            Hide, () => brush.Line("M 82 0 L 72 -15 M 106 0 L 92 -16")));
    }

    public override void DrawHead(Brush brush, Pose pose)
    {
        // How far the chin drops: 44 at a Mouth of 1, which takes the bottom of the skull from y =
        // 18 to 62.
        var jaw = pose.Mouth * 44;
        Shape skull = $"M -88 -30 C -92 -100 -58 -152 2 -152 C 60 -152 88 -104 90 -40 C 90 0 76 {18 + jaw} 24 {18 + jaw} "
            + $"C -40 {18 + jaw} -86 14 -88 -30 Z";
        brush.Form(skull, Hide, () =>
        {
            brush.Spots(0xFFA96A58, (-62, -84, 5), (-72, -66, 4), (-56, -66, 3));
            brush.Patch(Oval(-48, -52, 15, 9), 0xFFEE8A80);
        });
        // The open mouth's lower edge is at -14 + 20 + jaw, or 6 + jaw, which stays 12 above the
        // chin at 18 + jaw. The tongue moves by the same jaw and so rests on the lower lip. Pucker
        // narrows the opening, and a shut mouth is just a line.
        if (pose.Mouth > 0)
            brush.Flat(Oval(30, -14, 34 - pose.Pucker * 12, 20 + jaw), Throat, () =>
                brush.Patch(Oval(28, 8 + jaw, 24, 20), Tongue));
        else
            brush.Line("M 14 -2 Q 30 8 46 -2", 4);
        DrawQuiff(brush, pose);
        Eye.Draw(brush, pose.Mood, 54, -98, 16, 19, -1);
        Eye.Draw(brush, pose.Mood, -4, -96, 19, 21, 1);
        // Moves only the inner ends of the brows. Fierce lowers them by 7, from -126 to -119,
        // which makes a scowl; otherwise an open mouth raises them by up to 5 at a Mouth of 1.
        var raise = pose.Mood == Mood.Fierce ? 7 : -pose.Mouth * 5;
        brush.Line($"M -28 -120 Q -10 -130 10 {-126 + raise} M 42 {-126 + raise} Q 58 -130 72 -119", 8, Hair);

        // Tusks, moustache and nose.
        brush.At(30, -46 - pose.Mouth * 5, 0, () =>
        {
            // Tusks come first, then moustache, then nose: each hides the root or seam of the one
            // before it. The whole group rises by up to 5 as the jaw falls, which clears the open
            // mouth.
            brush.BothSides(_ =>
                brush.At(38, 16, -pose.Mouth * 9, () => brush.Form("M -12 0 C -14 40 -8 70 2 92 C 12 64 15 34 13 0 Z", Linen)));
            brush.BothSides(_ => brush.At(0, -14, -pose.Swing * 4 - pose.Mouth * 5, () =>
            {
                brush.Form("M 0 -6 C 30 -26 72 -8 76 34 Q 66 32 64 28 Q 62 46 48 48 L 44 41 Q 36 52 24 48 Q 4 46 0 28 Z", Muzzle);
                brush.Spots(Leather, (24, 14, 2.6f), (40, 10, 2.6f), (34, 26, 2.6f), (52, 22, 2.6f));
            }));
            brush.Form("M -19 -26 Q 0 -37 19 -26 Q 16 -8 0 -5 Q -16 -8 -19 -26 Z", Satin);
        });
        brush.Sweat(pose, 0, -80, 104);
    }

    /// <summary>
    /// Turns about a point near the top of the skull, against the swing, so the hair seems to trail
    /// behind the head.
    /// </summary>
    private static void DrawQuiff(Brush brush, Pose pose) => brush.At(0, -140, -pose.Swing * 5, () => brush.Form(
        "M -76 44 C -88 -6 -50 -34 -6 -38 C 24 -40 44 -58 70 -50 C 102 -38 96 4 58 4 C 30 4 4 -6 -26 4 C -48 12 -52 34 -76 44 Z",
        Hair,
        () =>
        {
            brush.Line("M -52 -6 C -24 -30 20 -20 52 -36 M 62 -38 q 8 0 12 4", 5, 0xFFA791C9);
            brush.Line("M -20 -6 C 16 -14 50 -2 70 -18", 3);
        }));

    private static void DrawBody(Brush brush)
    {
        Shape body = "M -70 -290 C -112 -230 -140 -150 -134 -80 C -130 -20 -80 -6 0 -6 C 90 -6 136 -26 138 -90 "
            + "C 140 -160 116 -230 90 -290 Z";
        brush.Form(body, Hide, () =>
        {
            // The belly, which shows below the cummerbund where the jacket fronts part.
            brush.Patch(Oval(34, -60, 72, 60), Muzzle);

            // Shirt and cummerbund.
            brush.Flat("M -30 -300 H 110 V -84 Q 40 -62 -30 -80 Z", Linen);
            // The clothes are layered from the skin out: the sash lies on the shirt, and the
            // jacket fronts then cover the sides of both. Their paths reach beyond the body's
            // edges, so no gap is left along the outline.
            brush.Flat("M -30 -108 Q 40 -92 110 -110 V -82 Q 40 -60 -30 -78 Z", Satin);

            // Jacket fronts and their lapels.
            brush.Flat("M -40 -300 C -30 -220 0 -170 22 -124 C 14 -70 -50 -44 -150 -62 V -300 Z", Jacket);
            brush.Flat("M 96 -300 C 96 -220 84 -170 66 -124 C 76 -84 110 -62 150 -66 V -300 Z", Jacket);
            // Both lapels repeat the curve of their jacket front's inner edge, ending at 22, -124
            // and 66, -124. Change a front and its lapel together.
            brush.Flat("M -40 -280 C -30 -220 0 -170 22 -124 C -16 -146 -44 -176 -56 -208 L -42 -216 L -62 -230 Z", Satin);
            brush.Flat("M 96 -280 C 96 -220 84 -170 66 -124 C 92 -146 108 -176 112 -208 L 106 -240 Z", Satin);

            // Studs, button, pocket, tie and carnation.
            brush.Spots(Satin, (44, -168, 4.5f), (44, -140, 4.5f));
            brush.Flat(Disc(2, -112, 6), Gold);
            brush.Line("M -88 -104 L -44 -98");
            brush.At(42, -214, 0, () => brush.BowTie(Gold), 1.05f);
            brush.Flat(Puff(-38, -186, 11, 11, 6), Linen, () => brush.Spots(Gold, (-38, -186, 5)));
        });
    }

    /// <summary>
    /// The cuff runs from 0.8 of the arm to its end and the jacket then covers it as far as 0.88,
    /// so only the last 0.12 shows.
    /// </summary>
    private static void DrawSleeve(Brush brush, Limb arm)
    {
        brush.Flat(arm.Band(0.8f, 1, -1), Linen);
        brush.Form(arm.Sleeve(0, 0.88f), Jacket);
    }

    /// <summary>
    /// The origin is where the hand grips. The stem runs through it from -40 to 44, and the fist is
    /// painted last so that it closes over the stem.
    /// </summary>
    private static void DrawMicrophone(Brush brush)
    {
        brush.Cord("M 0 -40 V 44", 8, Steel);
        brush.Form(Box(-21, -100, 42, 64, 20), Steel, () =>
            brush.Line("M -22 -82 H -7 M -22 -70 H -7 M -22 -58 H -7 M 22 -82 H 7 M 22 -70 H 7 M 22 -58 H 7"));
        brush.At(0, 0, 0, () => brush.Fist(Hide), 1.45f);
    }
}
