/*
 * Draws a raccoon from vector shapes, with up as negative y. Draw builds one Stance that places
 * the tail, legs and torso, then paints from back to front: tail, parcel, legs, shorts, lead arm,
 * jacket, trailing arm, head and radio. The limbs are worked out first as Limb values, and skin,
 * sleeves, bands and whatever the hands hold are then laid along them. DrawHead keeps to its own
 * origin and brackets the skull and cap between the two ears.
 */
using System.Numerics;
using SkiaSharp;
using Zuv.ContentBuilder.Characters.Rig;
using Zuv.ContentBuilder.Characters.Wardrobe;
using static Zuv.ContentBuilder.Characters.Rig.Features;
using static Zuv.ContentBuilder.Characters.Rig.Shape;

namespace Zuv.ContentBuilder.Characters.Cast;

/// <summary>A raccoon courier with a parcel on his back, who raps into his radio between deliveries.</summary>
internal sealed class Rivo : Character
{
    private static readonly SKColor Fur = 0xFFA5A6C6;
    private static readonly SKColor Mask = 0xFF463E68;
    private static readonly SKColor Paw = 0xFF7A71A6;
    private static readonly SKColor Jacket = 0xFFFF8A2B;
    private static readonly SKColor Livery = 0xFF2F9BE8;
    private static readonly SKColor Cardboard = 0xFFDDA668;
    private static readonly Eye Eye = new(0xFF8FE04A, 0xFF7A739F) { Droop = 0.24f, Scowl = 8, Crease = Linen };

    public override string Name => "Rivo";
    public override string Path => "Characters/Anti/RivoNormal";
    public override SKColor HealthColor => Jacket;

    public override void Draw(Brush brush, Pose pose)
    {
        var stance = new Stance(pose, HipHeight: 102);
        DrawTail(brush, pose, stance);
        // The parcel has its own torso call before the legs, so it moves with the back yet stays
        // behind everything painted later.
        stance.OnTorso(brush, () => brush.At(-78, -100 - pose.Swing * 7, -8 - pose.Swing * 4, () => DrawParcel(brush)));
        var shorts = new Tube(Livery, 0.52f, Flare: 5);
        // DrawLeg paints a leg and also returns it. Arguments are evaluated first and from left to
        // right, so leg 1, then leg -1, are on the canvas before the shorts built from them are
        // painted over both.
        brush.Form(stance.Trousers(shorts.On(DrawLeg(brush, stance, 1)), shorts.On(DrawLeg(brush, stance, -1))), Livery);
        stance.OnTorso(brush, () =>
        {
            var lead = Stance.LeadArm(pose, new(34, -98), 112, 17, 12);
            var trail = Stance.TrailArm(pose, new(-38, -98), 92, 17, 12);
            DrawArm(brush, lead);
            DrawJacket(brush);
            // The paw goes down before its sleeve, so that the cuff covers the wrist.
            brush.At(trail.Tip, trail.TipAngle, () => DrawOpenPaw(brush));
            DrawArm(brush, trail);
            brush.At(4, -122 - pose.Mouth * 10, pose.Nod, () => DrawHead(brush, pose));
            // Last of all, so the radio and the fist pass in front of the face. A Lead.Y of 0.5
            // tilts it to -21 degrees.
            brush.At(lead.Tip, -8 - pose.Lead.Y * 26, () => DrawRadio(brush));
        });
    }

    public override void DrawHead(Brush brush, Pose pose)
    {
        // This ear is painted before the skull, which hides its root; the other comes after the
        // cap and lies over it. Their swing terms have opposite signs, so they flap in mirrored
        // directions.
        DrawEar(brush, 56, -122, 24 + pose.Swing * 9);
        // The chin's y: 4 when shut and 28 at a Mouth of 1. Only the lower path points follow it.
        var jaw = 4 + pose.Mouth * 24;
        Shape skull = "M 0 -142 C 50 -142 78 -114 86 -84 L 108 -60 L 96 -56 L 106 -38 L 88 -34 "
            + $"C 76 {jaw - 12} 54 {jaw} 20 {jaw} C -20 {jaw} -56 -6 -76 -24 L -102 -28 L -90 -44 L -110 -54 L -82 -80 "
            + "C -74 -120 -44 -142 0 -142 Z";
        brush.Form(skull, Fur, () =>
        {
            // White cheeks, then the mask over them.
            brush.Patch(
                "M -116 -52 C -70 -84 -50 -126 -10 -124 Q 14 -122 26 -104 Q 40 -126 64 -122 L 120 -64 V 50 H -116 Z", Linen);
            // Covers the place of both eyes, so it has to be painted before them; the white left
            // around it forms the cheeks and brow.
            brush.Patch(
                "M -88 -48 C -60 -80 -44 -110 -10 -110 Q 14 -108 26 -88 Q 40 -112 62 -108 Q 84 -92 98 -52 Q 70 -46 34 -66 "
                    + "C 0 -44 -50 -30 -88 -48 Z",
                Mask);
            brush.Mouth(pose, new(-8, -36), new(76, -38), 13, 36, () =>
                brush.Patch("M 4 -40 l 7 25 l 9 -22 Z M 50 -38 l 8 22 l 7 -24 Z", Linen));
        });
        // The open mouth carries its own two teeth, so this single fang is only for the shut one.
        if (pose.Mouth == 0)
            brush.Flat("M 6 -26 l 5 10 l 6 -7 Z", Linen);
        Eye.Draw(brush, pose.Mood, 58, -84, 17, 21, -1);
        Eye.Draw(brush, pose.Mood, -10, -81, 22, 24, 1);

        // Nose, then cap.
        brush.Form("M 28 -58 Q 46 -68 62 -58 Q 60 -44 47 -42 Q 32 -45 28 -58 Z", Mask);
        brush.At(4, -126, -5 - pose.Swing * 3, () =>
        {
            brush.Form("M -62 10 C -62 -54 60 -60 62 4 Q 0 -6 -62 10 Z", Livery, () =>
                brush.Line("M 14 0 Q 14 -30 -4 -48", 18, Linen));
            brush.Form("M 6 -1 C 30 -26 70 -40 104 -26 C 96 -4 76 6 60 5 Q 36 -2 6 -1 Z", Gold);
        });
        DrawEar(brush, -54, -116, -32 - pose.Swing * 9);
        brush.Sweat(pose, 0, -76, 112);
    }

    private static void DrawEar(Brush brush, float x, float y, float degrees) => brush.At(x, y, degrees, () =>
        brush.Form("M -24 4 C -30 -24 -16 -50 0 -60 C 18 -48 30 -24 24 4 Q 0 12 -24 4 Z", Fur, () =>
            brush.Patch("M -12 2 C -16 -16 -8 -32 0 -40 C 10 -30 16 -16 12 2 Z", Mask)));

    private static void DrawTail(Brush brush, Pose pose, Stance stance)
    {
        // With t running from root to tip, the angle of a still pose goes from 150 to 270 degrees,
        // curling the tail up. Swing is multiplied by t squared, so at a Swing of 1 the tip turns
        // by 30 but the middle by only 7.5. The radius starts at about 14, swells to 33 near t =
        // 0.55 and ends at 3.
        var tail = Limb.Grown(
            stance.Hip + new Vector2(-20, -12),
            190,
            t => 150 + pose.Squash * 12 + pose.Lean * 16 + t * t * (120 + pose.Swing * 30),
            t => 3 + 30 * float.SinPi(0.12f + 0.88f * MathF.Pow(t, 1.4f)));
        brush.Form(tail.Outline(), Fur, () =>
        {
            // The first two rings are 0.14 long. The last runs from 0.82 to 1.03, just past the
            // end, so the whole tip is dark.
            foreach (var t in (float[])[0.26f, 0.54f, 0.82f])
                brush.Patch(tail.Band(t, t > 0.8f ? 1.03f : t + 0.14f, 4), Mask);
        });
    }

    private static void DrawParcel(Brush brush)
    {
        brush.Form(Box(-54, -52, 100, 100, 7), Cardboard, () =>
        {
            brush.Line("M -20 -60 V 60", 15, 0xFFF6D9B4);
            brush.Line("M -56 -30 H 50", 3);
        });
        brush.At(-38, -58, -18, () =>
            brush.Flat(Box(-20, -16, 42, 28, 3), Linen, () => brush.Line("M -20 -16 L 1 1 L 22 -16", 2.6f)));
    }

    /// <summary>
    /// Returns the limb so that the caller can fit the shorts to the same leg.
    /// </summary>
    private static Limb DrawLeg(Brush brush, Stance stance, int side)
    {
        var (leg, point) = stance.Leg(side, 18, 10);
        brush.Form(leg.Outline(), Fur);
        // The sneaker is drawn slightly enlarged, and a side of -1 makes the horizontal scale
        // negative, which mirrors it.
        brush.At(leg.Tip, point * side, () => Footwear.Sneaker(Scarlet)(brush, stance.Pose), side * 1.1f, 1.1f);
        return leg;
    }

    /// <summary>
    /// Fingers point along positive x from the wrist, so the caller's TipAngle turns them in line
    /// with the arm.
    /// </summary>
    private static void DrawOpenPaw(Brush brush) => brush.Form(
        Disc(6, 0, 15) + Oval(4, -17, 7, 11) + "M 8 -13 L 36 -19 Q 46 -12 37 -7 L 20 -2 L 38 3 Q 45 12 34 14 L 6 13 Z", Paw);

    private static void DrawArm(Brush brush, Limb arm) =>
        brush.Form(arm.Sleeve(0, 0.95f, 1), Jacket, () => brush.Flat(arm.Band(0.62f, 0.72f, 3), Linen));

    private static void DrawJacket(Brush brush) =>
        brush.Form("M -34 -134 C -54 -96 -62 -44 -54 -6 C -40 16 44 16 56 -6 C 64 -44 52 -96 36 -134 Z", Jacket, () =>
        {
            // Reflective band, hem, zip, parcel strap and badge.
            brush.Flat("M -70 -54 Q 0 -40 70 -54 V -40 Q 0 -26 -70 -40 Z", Linen);
            brush.Flat("M -70 -14 Q 0 0 70 -14 V 30 H -70 Z", Mask);
            brush.Line("M 20 -124 Q 28 -60 22 -6");
            // Laid over the reflective band and the hem, since the strap that holds the parcel
            // runs outside the jacket.
            brush.Cord("M -16 -130 Q -4 -80 -60 -44", 10, Mask);
            brush.Patch("M 42 -96 L 32 -76 H 39 L 35 -60 L 50 -82 H 42 L 47 -96 Z", Linen);
        });

    /// <summary>
    /// Drawn about the grip. The aerial starts at -56, just inside the case's top edge at -58, so
    /// the case covers its foot, and the fist then closes over the lower part of the case.
    /// </summary>
    private static void DrawRadio(Brush brush)
    {
        brush.Cord("M 9 -56 V -84", 4, Steel);
        brush.Flat(Disc(9, -86, 4), Scarlet);
        brush.Form(Box(-17, -58, 34, 74, 8), Gold, () => brush.Line("M -8 -46 H 8 M -8 -37 H 8 M -8 -28 H 8", 3));
        brush.At(0, 2, 0, () => brush.Fist(Paw), 1.15f);
    }
}
