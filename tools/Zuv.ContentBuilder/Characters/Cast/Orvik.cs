/*
 * Draws an owl from vector shapes, with up as negative y. Draw makes one Stance from the pose, and
 * legs and torso both take their places from it. It paints from back to front: coat tails, legs,
 * lead arm, body, trailing wing, head, bow tie and baton. OnTorso is entered twice because the
 * legs must come between the tails and the rest of the torso. DrawHead layers eyes, monocle, brows
 * and beak over the skull, and the pose's mood and flustered flag change how some of them sit.
 */
using System.Numerics;
using SkiaSharp;
using Zuv.ContentBuilder.Characters.Rig;
using static Zuv.ContentBuilder.Characters.Rig.Features;
using static Zuv.ContentBuilder.Characters.Rig.Shape;

namespace Zuv.ContentBuilder.Characters.Cast;

/// <summary>A stern owl in tails and a monocle, who conducts the duel as if it were his orchestra.</summary>
internal sealed class Orvik : Character
{
    private static readonly SKColor Plumage = 0xFFB9783F;
    private static readonly SKColor Barring = 0xFF85502F;
    private static readonly SKColor Down = 0xFFFCE8C2;
    private static readonly SKColor Coat = 0xFF3F5BC4;
    private static readonly SKColor Horn = 0xFFFFB02E;
    private static readonly Eye Eye = new(0xFFFF8A1F, Plumage) { Droop = 0.27f, Scowl = 9 };

    public override string Name => "Orvik";
    public override string Path => "Characters/Anti/Orvik";
    public override SKColor HealthColor => 0xFF6C87FF;

    public override void Draw(Brush brush, Pose pose)
    {
        var stance = new Stance(pose, HipHeight: 84);

        // Coat tails.
        stance.OnTorso(brush, () => brush.At(-46, -50, pose.Swing * 11 + pose.Squash * 22, () =>
        {
            brush.Form("M 30 0 C 24 50 -6 84 -44 104 C -34 60 -30 20 -22 -20 Z", Coat);
            brush.Form("M 6 -10 C -6 40 -44 70 -88 78 C -58 44 -44 10 -34 -34 Z", Coat);
        }));
        // Side 1 goes first, so the leg of side -1 lies over it where they meet.
        DrawLeg(brush, stance, 1);
        DrawLeg(brush, stance, -1);
        stance.OnTorso(brush, () =>
        {
            // Shifts the lead hand by 0.2 in Y in a copy of the pose, for the arm only; the
            // baton's angle below still reads the unshifted value.
            var lead = Stance.LeadArm(pose with { Lead = pose.Lead + new Vector2(0, 0.2f) }, new(56, -126), 104, 22, 16);
            var trail = Stance.TrailArm(pose, new(-60, -126), 84, 23, 18);
            brush.Form(lead.Sleeve(0, 0.9f), Coat, () => brush.Flat(lead.Band(0.78f, 1, 3), Linen));
            DrawBody(brush);
            // The feathers come before the sleeve, so the cuff hides their roots. That cuff band
            // runs to 1.1, past the sleeve's end at 1, to leave no bare strip at the edge.
            brush.At(trail.Tip, trail.TipAngle, () => DrawPinions(brush, pose));
            brush.Form(trail.Sleeve(0, 1), Coat, () => brush.Flat(trail.Band(0.86f, 1.1f, 3), Linen));
            brush.At(4, -150, pose.Nod * 0.9f, () => DrawHead(brush, pose));
            brush.At(16, -138, 0, () => brush.BowTie(Scarlet));

            // The baton.
            brush.At(lead.Tip, 14 - pose.Lead.Y * 34 - pose.Swing * 14 - pose.Lean * 8, () =>
            {
                // Drawn about the grip, with the fist painted over its lower end. With a Lead.Y of
                // 0.5 and no swing or lean, it tilts 14 - 17 = -3 degrees.
                brush.Flat("M -4 10 L -1.5 -108 H 1.5 L 4 10 Z", Linen);
                brush.At(0, 0, 0, () => brush.Fist(Plumage), 1.25f);
            });
        });
    }

    public override void DrawHead(Brush brush, Pose pose)
    {
        Shape skull = "M 0 -156 C 62 -156 100 -122 102 -70 C 104 -18 62 6 4 6 C -60 6 -104 -18 -102 -72 "
            + "C -100 -122 -62 -156 0 -156 Z";
        brush.Form(skull, Plumage, () =>
        {
            brush.Line("M -86 -92 l 6 8 l 6 -8 M -90 -64 l 6 8 l 6 -8 M -2 -146 l 7 8 l 7 -8 M 18 -146 l 7 8 l 7 -8", 4, Barring);
            // Three overlapping ovals are added into one pale face, wide enough to lie behind both
            // eyes and the beak.
            brush.Flat(Oval(-18, -70, 50, 56) + Oval(58, -70, 41, 54) + Oval(22, -34, 50, 34), Down);
        });
        Eye.Draw(brush, pose.Mood, 60, -76, 25, 30, -1);
        Eye.Draw(brush, pose.Mood, -16, -74, 31, 32, 1);
        // Follows the eyes, as its rim must lie over the larger one, whose centre of -16, -74 it
        // shares.
        DrawMonocle(brush, pose);
        brush.At(24, -104, 0, () => brush.BothSides(side => DrawBrow(brush, pose, side)));
        DrawBeak(brush, pose);
        brush.Sweat(pose, 0, -60, 116);
    }

    private static void DrawBrow(Brush brush, Pose pose, int side)
    {
        Shape brow = "M 0 4 C 14 -26 50 -30 78 -44 Q 98 -56 106 -78 Q 116 -54 100 -38 L 116 -42 Q 108 -22 88 -18 L 98 -12 "
            + "C 60 -2 30 -14 0 4 Z";
        // Being flustered overrides the mood: the brows tilt by 18 and rise by 26. Otherwise
        // Fierce tilts them by -7, and in other moods the tilt grows with the mouth, up to 12 at a
        // Mouth of 1.
        var droop = pose.Flustered ? 18 : pose.Mood == Mood.Fierce ? -7 : pose.Mouth * 12;
        var lift = pose.Flustered ? 26 : pose.Mood == Mood.Bright ? 8 : 0;
        // The brow of side 1 is drawn shorter, 0.82 against 1.1, to match the smaller eye on that
        // side.
        brush.At(4, -lift, droop - pose.Swing * 4, () => brush.Form(brow, Linen), side > 0 ? 0.82f : 1.1f, 1);
    }

    private static void DrawMonocle(Brush brush, Pose pose)
    {
        // When flustered he loses the monocle: it falls by 56, from y = -74 to -18, and is drawn
        // smaller. The chain's upper end takes the same drop and its lower end stays fixed, so it
        // remains attached.
        var drop = pose.Flustered ? 56 : 0;
        brush.Line($"M -50 {drop - 58} Q -74 -20 -56 -4", 3, Gold);
        brush.Cord(Disc(-16, drop - 74, pose.Flustered ? 24 : 37), 4, Gold);
    }

    private static void DrawBeak(Brush brush, Pose pose) => brush.At(26, -46, 0, () =>
    {
        var (gape, width) = (pose.Mouth * 46, 27 - pose.Pucker * 9);
        // The lower beak exists only while the mouth is open. The throat repeats its outline 7
        // further in, which leaves a rim of horn around it.
        if (gape > 0)
        {
            brush.Flat($"M {-width} 0 Q {-width} {gape + 14} 2 {gape + 22} Q {width} {gape + 14} {width} 0 Z", Horn);
            brush.Flat(
                $"M {7 - width} 2 Q {7 - width} {gape + 2} 2 {gape + 9} Q {width - 7} {gape + 2} {width - 7} 2 Z", Throat, () =>
                brush.Patch(Disc(0, gape + 10, 14), Tongue));
        }

        // The upper beak matches the lower one's width when open and has a fixed 17 when shut. It
        // is painted last to cover the hinge, and its hook shortens from 30 to 14 at a Mouth of 1.
        var spread = gape > 0 ? width : 17;
        brush.Form($"M {-spread} 0 C -12 -26 14 -26 {spread} 0 Q 14 12 4 {30 - pose.Mouth * 16} Q -8 12 {-spread} 0 Z", Horn);
    });

    private static void DrawBody(Brush brush) =>
        brush.Form("M -56 -170 C -92 -120 -96 -50 -66 -10 C -40 24 46 24 72 -10 C 104 -54 96 -120 62 -170 Z", Down, () =>
        {
            // Breast feathers, waistcoat, then the coat and its lapel.
            brush.Line("M 6 -104 l 8 9 l 8 -9 M 30 -104 l 8 9 l 8 -9 M 18 -84 l 8 9 l 8 -9", 4, Plumage);
            // The notch in the top edge leaves the breast feathers drawn before it in view.
            brush.Flat("M -30 -110 L 26 -62 L 84 -110 V -20 L 44 -6 L 26 -20 L 8 -4 L -40 -18 Z", 0xFFB63A6B);
            brush.Spots(Gold, (26, -50, 4.5f), (26, -33, 4.5f));
            brush.Flat("M -24 -170 Q -22 -100 -8 -62 Q -30 -20 -80 0 H -110 V -170 Z", Coat);
            brush.Flat("M 56 -170 Q 68 -110 64 -62 Q 76 -36 110 -26 V -170 Z", Coat);
            // The lapel reuses the coat's inner edge, the curve that ends at -8, -62; change both
            // together.
            brush.Flat("M -24 -160 Q -22 -100 -8 -62 L -46 -112 L -36 -120 L -50 -132 Z", 0xFF7F9BFF);
        });

    private static void DrawPinions(Brush brush, Pose pose)
    {
        // Outer feathers come first, so the longer inner ones overlap them. An open mouth spreads
        // the fan: the 42 degree feather stands at 31.5 when shut and 46.2 at a Mouth of 1. The
        // length only stretches a feather along its own axis.
        foreach (var (angle, length) in new[] { (42, 0.7f), (-40, 0.78f), (15, 0.92f), (-12, 1f) })
        {
            brush.At(-6, 0, angle * (0.75f + pose.Mouth * 0.35f) + pose.Swing * 7, () =>
                brush.Form("M 0 -9 C 30 -18 62 -14 76 0 C 62 14 30 18 0 9 Z", Plumage, () =>
                    brush.Patch(Disc(80, 0, 24), Down)), length, 0.9f);
        }
    }

    private static void DrawLeg(Brush brush, Stance stance, int side)
    {
        var (leg, point) = stance.Leg(side, 9, 7);
        brush.Form(leg.Outline(), Horn);
        brush.Form(Puff(leg.Spine(0.3f).X, leg.Spine(0.3f).Y, 21, 22, 7), Plumage);
        // Side is also the horizontal scale, so -1 mirrors the foot and the toes of the two feet
        // point opposite ways.
        brush.At(leg.Tip, point * side, () => brush.Form(
            "M -7 -4 Q -24 6 -26 18 H 48 Q 40 0 7 -4 Z",
            Horn, () => brush.Line("M 0 20 Q 2 12 -2 8 M 24 20 Q 22 10 12 6", 3)), side, 1);
    }
}
