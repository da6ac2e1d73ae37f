/*
 * Keeps a shared set of named colours and adds drawing helpers to Brush for details used by more
 * than one character. The mouth and the sweat read the Pose they are given, so they change from
 * frame to frame, while the bow tie, microphone and fist are fixed drawings round the origin.
 * Nothing is remembered between calls, so the order of drawing within each helper alone decides
 * what lies on top.
 */
using System.Numerics;
using SkiaSharp;
using static Zuv.ContentBuilder.Characters.Rig.Shape;

namespace Zuv.ContentBuilder.Characters.Rig;

/// <summary>Small things that several characters have in common.</summary>
internal static class Features
{
    /// <summary>
    /// Colours are ARGB numbers turned into SKColor by its implicit conversion; the leading FF
    /// makes each one opaque.
    /// </summary>
    public static readonly SKColor Linen = 0xFFFBF6EE;
    public static readonly SKColor Gold = 0xFFFFC93C;
    public static readonly SKColor Steel = 0xFFC5CFE6;
    public static readonly SKColor Scarlet = 0xFFF0444F;
    public static readonly SKColor Charcoal = 0xFF474470;
    public static readonly SKColor Leather = 0xFF9C5F3C;
    public static readonly SKColor Blush = 0xFFFF94A6;
    public static readonly SKColor Throat = 0xFF5A1440;
    public static readonly SKColor Tongue = 0xFFFF6F8E;

    extension(Brush brush)
    {
        /// <param name="smile">How far the middle of the shut mouth hangs below its corners.</param>
        /// <param name="gape">How far it opens.</param>
        public void Mouth(Pose pose, Vector2 left, Vector2 right, float smile, float gape, Action? teeth = null)
        {
            var middle = (left + right) / 2;
            if (pose.Mouth < 0.05f)
            {
                // A quadratic curve passes only halfway to its control point, so smile * 2 makes
                // the middle hang by exactly smile when the corners are level.
                brush.Line($"M {left.X} {left.Y} Q {middle.X} {middle.Y + smile * 2} {right.X} {right.Y}", 4.6f);
                if (right.X - left.X > 40)
                    brush.Line($"M {left.X - 6} {left.Y + 5} q 3 -8 11 -10", 4);
                return;
            }

            // Pursing draws the corners in and down, and arches the upper lip; dismay does more of both.
            var round = pose.Flustered ? 0.75f : pose.Pucker;
            var centre = middle with { Y = middle.Y + smile * 1.6f + gape * 0.25f };
            var drop = new Vector2(0, pose.Flustered ? smile * 0.6f + gape * 0.3f : 0);
            var l = Vector2.Lerp(left, centre, pose.Pucker * 0.75f) + drop;
            var r = Vector2.Lerp(right, centre, pose.Pucker * 0.75f) + drop;
            var lip = middle.Y + smile * float.Lerp(0.9f, 0, round) - gape * round * 0.12f;
            // The curve reaches three quarters of the way to its two control points, so 1.33 makes
            // a fully open, unflustered mouth drop by about the whole gape.
            var floor = middle.Y + smile * 1.4f + gape * pose.Mouth * (pose.Flustered ? 0.75f : 1.33f);
            var inset = (r.X - l.X) * 0.22f * (1 - round);
            Shape opening = $"M {l.X} {l.Y} C {l.X + inset} {lip} {r.X - inset} {lip} {r.X} {r.Y} "
                + $"C {r.X - inset / 3} {floor} {l.X + inset / 3} {floor} {l.X} {l.Y} Z";
            brush.Flat(opening, Throat, () =>
            {
                // TightBounds measures the curve itself, not its control points, so the tongue
                // sits on the real lowest edge.
                var bottom = opening.Path.TightBounds.Bottom;
                brush.Patch(Oval(middle.X - 4, bottom, (r.X - l.X) * 0.32f, gape * pose.Mouth * 0.45f), Tongue);
                teeth?.Invoke();
            });
        }

        /// <summary>Drops flying off a head of the given radius.</summary>
        public void Sweat(Pose pose, float x, float y, float radius)
        {
            if (pose.Sweat <= 0)
                return;
            foreach (var angle in (float[])[-166, -140, -38])
            {
                // At Sweat 0.5 a drop lies on the radius, and at 1 it is 22 further out. Turning
                // by angle - 90 points its narrow end back at the head.
                var place = new Vector2(x, y) + Heading(angle) * (radius + 44 * (pose.Sweat - 0.5f));
                brush.At(place, angle - 90, () =>
                    brush.Form("M 0 -17 C 4 -8 10 -2 10 5 A 10 10 0 0 1 -10 5 C -10 -2 -4 -8 0 -17 Z", 0xFF9BEBFF));
            }
        }

        public void BowTie(SKColor color)
        {
            brush.BothSides(_ => brush.Form("M 0 0 L 24 -14 Q 32 0 24 14 Z", color));
            brush.Flat(Box(-5, -6, 10, 12, 4), color);
        }

        /// <summary>Held at the origin, pointing up.</summary>
        public void Microphone(SKColor head)
        {
            brush.Form("M -8 -26 H 8 L 5 24 Q 0 28 -5 24 Z", Charcoal);
            brush.Form(Disc(0, -38, 17), head, () => brush.Line("M -18 -33 Q 0 -27 18 -33", 3));
            brush.Spots(SKColors.White, (6, -45, 4));
        }

        /// <summary>A hand closed around something upright at the origin.</summary>
        public void Fist(SKColor color)
        {
            // Palm and fingers are welded into one outline, so the lines at -3 and 7 mark the gaps
            // between fingers centred at -8, 2 and 12.
            brush.Form(Disc(-3, 2, 14) + Disc(9, -8, 7) + Disc(11, 2, 7) + Disc(9, 12, 7), color);
            brush.Line("M 4 -3 H 15 M 4 7 H 15", 2.6f);
        }
    }
}
