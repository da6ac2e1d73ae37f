using System.Numerics;

namespace Zuv.ContentBuilder.Characters.Rig;

/// <summary>A rubber hose: an arm, a leg, a tail, a tentacle. Both functions run from 0 at the root to 1 at the tip.</summary>
internal sealed record Limb(Func<float, Vector2> Spine, Func<float, float> Radius)
{
    public Vector2 Tip => Spine(1);

    /// <summary>Where the tip points, in degrees clockwise from the right.</summary>
    public float TipAngle => AngleAt(1);

    /// <summary>Joins two points, and bows out with whatever length is to spare.</summary>
    /// <param name="bow">1 puts the joint of a hanging limb on the left, -1 on the right.</param>
    public static Limb Jointed(Vector2 root, Vector2 tip, float length, float bow, float rootRadius, float tipRadius)
    {
        var span = tip - root;
        var slack = MathF.Sqrt(Math.Max(length * length - span.LengthSquared(), 100));
        var joint = root + span / 2 + Vector2.Normalize(new(-span.Y, span.X)) * slack * 0.62f * bow;
        return new(
            t => Vector2.Lerp(Vector2.Lerp(root, joint, t), Vector2.Lerp(joint, tip, t), t),
            t => float.Lerp(rootRadius, tipRadius, t));
    }

    /// <summary>Grows from its root, steering by a heading in degrees.</summary>
    public static Limb Grown(Vector2 root, float length, Func<float, float> heading, Func<float, float> radius)
    {
        const int steps = 32;
        Vector2 Spine(float t) => Enumerable.Range(0, steps)
            .Aggregate(root, (point, i) => point + Shape.Heading(heading(t * (i + 0.5f) / steps)) * length * t / steps);
        return new(Spine, radius);
    }

    /// <summary>The hose with round ends.</summary>
    public Shape Outline() => Sleeve(0, 1) + Shape.Disc(Tip, Radius(1) + 0.05f);

    /// <summary>A stretch of the hose, cut square at the far end.</summary>
    /// <param name="loose">How far it stands off the limb.</param>
    /// <param name="flare">How much further at the far end.</param>
    public Shape Sleeve(float from, float to, float loose = 0, float flare = 0) =>
        Band(from, to, loose, flare) + Shape.Disc(Spine(from), Radius(from) + loose + 0.05f);

    /// <summary>A stretch cut square at both ends: a cuff, a stripe.</summary>
    public Shape Band(float from, float to, float loose = 0, float flare = 0)
    {
        const int steps = 36;
        IEnumerable<Vector2> Edge(float side) => Enumerable.Range(0, steps + 1).Select(i =>
        {
            var along = (float)i / steps;
            var t = float.Lerp(from, to, along);
            return Spine(t) + Shape.Heading(AngleAt(t) + side) * (Radius(t) + loose + flare * along * along);
        });
        return Shape.Polygon(Edge(90).Concat(Edge(-90).Reverse()));
    }

    public float AngleAt(float t)
    {
        var direction = Spine(t + 0.005f) - Spine(Math.Max(t - 0.005f, 0));
        return float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X));
    }
}
