/*
 * Draws the player, whose body is the same in each look while the clothing comes from an Outfit.
 * Draw poses the figure through a Stance and layers it from back to front; the optional Outfit
 * parts are callbacks that run at set points in that order, and some replace a bare default such
 * as DrawCrest or DrawBareFoot. The body parts ask Skin for their colour, so a flustered pose
 * changes them together. The figure is drawn facing right, and Easel mirrors it because FacesLeft
 * is set.
 */
using System.Numerics;
using SkiaSharp;
using Zuv.ContentBuilder.Characters.Rig;
using Zuv.ContentBuilder.Characters.Wardrobe;
using static Zuv.ContentBuilder.Characters.Rig.Features;
using static Zuv.ContentBuilder.Characters.Rig.Shape;

namespace Zuv.ContentBuilder.Characters.Cast;

/// <summary>The player: a turquoise gecko with orange spots, who turns pale at a missed note.</summary>
internal sealed class Tessan(int look, Outfit outfit) : Character
{
    private static readonly SKColor Turquoise = 0xFF3FDDB4;
    private static readonly SKColor Pale = 0xFFA9B4F5;
    private static readonly SKColor Freckle = 0xFFFF9447;
    private static readonly SKColor Belly = 0xFFFFF5D2;
    private static readonly float[] Fingers = [-66, -22, 22, 72];

    public override string Name => outfit.Name;
    public override string Path => $"Characters/Proto/Look{look:00}";
    public override SKColor HealthColor => Turquoise;
    public override IEnumerable<Clip> Clips => Choreography.Nimble.Player();
    public override bool FacesLeft => true;

    public override void Draw(Brush brush, Pose pose)
    {
        var stance = new Stance(pose, HipHeight: 96);
        // OnTorso is called twice because this piece must go down before the tail and legs, while
        // the rest of the torso goes over them.
        stance.OnTorso(brush, () => outfit.Back?.Invoke(brush, pose));
        DrawTail(brush, pose, stance);
        DrawLegs(brush, stance);
        stance.OnTorso(brush, () =>
        {
            var lead = Stance.LeadArm(pose, new(30, -94), 108, 11.5f, 8.5f);
            var trail = Stance.TrailArm(pose, new(-38, -98), 98, 11.5f, 8.5f);
            // The lead arm goes under the torso and the trail arm over it. The lead hand is
            // painted last, at the tip of the same limb, so that the prop and the fist around it
            // stay in front of the head.
            DrawArm(brush, pose, lead, lead.Outline());
            DrawTorso(brush, pose);
            outfit.Over?.Invoke(brush, pose);
            DrawArm(brush, pose, trail, trail.Outline() + OpenHand(trail.Tip, trail.TipAngle));
            outfit.Collar?.Invoke(brush, pose);
            brush.At(2, -122 - pose.Mouth * 14, pose.Nod, () => DrawHead(brush, pose), 1.06f);
            brush.At(lead.Tip, pose.Flustered ? 70 : -4 - pose.Lead.Y * 30, () =>
            {
                outfit.Prop(brush, pose);
                brush.Fist(Skin(pose));
            });
        });
    }

    public override void DrawHead(Brush brush, Pose pose)
    {
        // Sets how far the lower edge of the skull drops: 4 with the mouth shut, 34 with it wide
        // open, but only 12 when it is half open and flustered.
        var jaw = 4 + pose.Mouth * (pose.Flustered ? 16 : 30);
        Shape skull = "M -82 -56 C -84 -106 -50 -141 4 -141 C 48 -141 78 -120 92 -86 C 112 -78 124 -64 122 -46 "
            + $"C 118 {jaw - 20} 70 {jaw} 18 {jaw} C -40 {jaw} -80 -14 -82 -56 Z";
        var eye = new Eye(0xFFFFB52E, Skin(pose));
        (outfit.BehindHead ?? DrawCrest)(brush, pose);
        brush.Form(skull + Oval(-10, -103, 39, 41) + Oval(62, -107, 31, 37), Skin(pose), () =>
        {
            brush.Patch("M -90 -22 Q -56 -44 -26 -42 Q 40 -6 128 -52 V 60 H -90 Z", Belly);
            brush.Spots(Freckle, (-66, -86, 8), (-70, -62, 5), (-56, -112, 5), (27, -130, 5), (28, -116, 3));
            brush.Patch(Oval(-44, -56, 14, 9), Blush);
            brush.Mouth(pose, new(-22, -44), new(112, -48), 16, 44);
        });
        brush.Line("M 89 -64 l 2 3 M 106 -66 l 1 3", 4.4f);
        brush.At(4, -130, -9 - pose.Swing * 3, () => outfit.Hat?.Invoke(brush, pose));
        eye.Draw(brush, pose.Mood, 63, -106, 23, 29, -1);
        eye.Draw(brush, pose.Mood, -8, -100, 30, 32, 1);
        outfit.Face?.Invoke(brush, pose);
        brush.Sweat(pose, 12, -84, 112);
    }

    private static SKColor Skin(Pose pose) => pose.Flustered ? Pale : Turquoise;

    private void DrawCrest(Brush brush, Pose pose)
    {
        (int Angle, float Size)[] spikes = [(-112, 0.95f), (-136, 1.15f), (-160, 1), (-182, 0.8f)];
        // A hat drops the first two spikes, at -112 and -136, which are the ones nearest the top
        // of the head at -90.
        var underHat = outfit.Hat is null ? 0 : 2;
        foreach (var (angle, size) in spikes[underHat..])
        {
            var root = new Vector2(-2, -62) + Heading(angle) * 76;
            // The spike's path points up, a heading of -90, so angle + 90 would aim it straight
            // out from the head. Adding 84 leaves it 6 degrees short of that: the spike at -136
            // turns by -52 before any swing.
            brush.At(root, angle + 84 + pose.Swing * 10, () =>
                brush.Form("M -15 8 Q -14 -14 -3 -24 Q 14 -14 15 8 Z", Freckle), size);
        }
    }

    /// <summary>
    /// The Fingers angles are relative to the arm's heading: an arm at 90 gets fingers at 24, 68,
    /// 112 and 162. Palm, fingers and pads become one Shape, which Draw adds to the arm, so they
    /// are painted in a single Form call.
    /// </summary>
    private static Shape OpenHand(Vector2 palm, float heading) => Fingers.Select(angle => palm + Heading(heading + angle) * 23)
        .Aggregate(Disc(palm, 11), (hand, pad) => hand + Limb.Jointed(palm, pad, 0, 0, 5.5f, 3.5f).Outline() + Disc(pad, 7));

    private static void DrawTail(Brush brush, Pose pose, Stance stance)
    {
        // The steep power of t leaves the root almost untouched and winds up the tip. At rest the
        // heading runs from 140 through about 209 halfway to 564, more than a full turn; with the
        // flustered curl it ends at 364.
        var curl = pose.Flustered ? 120 : 320;
        var tail = Limb.Grown(
            stance.Hip + new Vector2(-16, -6),
            262,
            t => 140 + pose.Squash * 11 + pose.Lean * 5 + pose.Swing * 14 * t + t * 104
                + MathF.Pow(t, 4.2f) * (curl - pose.Swing * 30),
            t => 25 - 20 * MathF.Pow(t, 1.3f));
        brush.Form(tail.Outline(), Skin(pose), () =>
        {
            for (var t = 0.24f; t < 0.9f; t += 0.14f)
                brush.Patch(tail.Band(t, t + 0.05f, 2), Freckle);
        });
    }

    private void DrawLegs(Brush brush, Stance stance)
    {
        // Both legs must be drawn before the trousers, which are shaped from the returned limbs
        // and painted over them.
        var (lead, trail) = (DrawLeg(brush, stance, 1), DrawLeg(brush, stance, -1));
        brush.Form(stance.Trousers(outfit.Legs.On(lead), outfit.Legs.On(trail)), outfit.Legs.Color, () =>
        {
            outfit.Legs.DrawCuff(brush, lead);
            outfit.Legs.DrawCuff(brush, trail);
        });
    }

    private Limb DrawLeg(Brush brush, Stance stance, int side)
    {
        var (leg, point) = stance.Leg(side, 17, 10);
        brush.Form(leg.Outline(), Skin(stance.Pose));
        // Footwear is drawn with its toes to the right; a side of -1 mirrors it and negates the
        // angle to match.
        brush.At(leg.Tip, point * side, () => (outfit.Shoe ?? DrawBareFoot)(brush, stance.Pose), side, 1);
        return leg;
    }

    private static void DrawBareFoot(Brush brush, Pose pose)
    {
        Shape foot = "M -10 -6 C -19 6 -18 17 -6 17 H 34 L 38 3 Q 16 3 10 -6 Z";
        brush.Form(foot + Disc(43, 7, 9) + Disc(29, 11, 8.5f) + Disc(12, 11, 8.5f), Skin(pose));
        // Covers the ink where the foot meets the leg, so that the skin runs on without a seam.
        brush.Patch(Disc(0, -6, 9.6f), Skin(pose));
        brush.Line("M 37 13 Q 37 5 29 3 M 20.5 14 Q 21 6 13 3", 3);
    }

    private void DrawArm(Brush brush, Pose pose, Limb arm, Shape bare)
    {
        brush.Form(bare, Skin(pose));
        outfit.Sleeves?.Draw(brush, arm);
    }

    private void DrawTorso(Brush brush, Pose pose) =>
        brush.Form("M -28 -132 C -46 -96 -54 -50 -49 -18 Q 0 2 50 -18 C 55 -50 46 -96 30 -132 Z", outfit.Top ?? Skin(pose), () =>
        {
            if (outfit.Top is null)
                brush.Patch(Oval(14, -56, 30, 76), Belly);
            outfit.Chest?.Invoke(brush, pose);
        });
}
