using System.Numerics;

namespace Zuv.ContentBuilder.Characters.Rig;

/// <summary>The skeleton of a slim, two-legged character in one pose.</summary>
internal readonly record struct Stance(Pose Pose, float HipHeight)
{
    private const float AnkleHeight = 20;

    public Vector2 Hip => new(Pose.Lean * 22, -HipHeight + Pose.Squash * 27);

    /// <summary>Draws with the origin at the hip, leaning and squashing with the torso.</summary>
    public void OnTorso(Brush brush, Action draw) =>
        brush.At(Hip, Pose.Lean * 16, draw, 1 + Pose.Squash * 0.09f, 1 - Pose.Squash * 0.11f);

    /// <summary>Feet stay planted, but for the one leaned away from, which kicks up; a stretch goes on tiptoe.</summary>
    /// <param name="side">1 for the leading leg, -1 for the other.</param>
    /// <returns>The leg, and the degrees that its toes point down.</returns>
    public (Limb Leg, float Point) Leg(int side, float thigh, float ankle)
    {
        var tiptoe = Math.Max(-Pose.Squash - 0.2f, 0);
        var kick = Math.Max(-Pose.Lean * side - 0.3f, 0);
        var foot = new Vector2(side * (38 + kick * 14), -AnkleHeight - tiptoe * 26 - kick * 22);
        var leg = Limb.Jointed(Hip + new Vector2(side * 22, -4), foot, HipHeight - 10, -side, thigh, ankle);
        return (leg, tiptoe * 50 + kick * (side > 0 ? -42 : 40));
    }

    /// <summary>Both trouser legs and their seat, in one piece.</summary>
    public Shape Trousers(Shape lead, Shape trail) => Shape.Oval(Hip.X + Pose.Lean * 3, Hip.Y - 9, 44, 27) + lead + trail;

    /// <summary>The arm on the facing side; its elbow hangs.</summary>
    public static Limb LeadArm(Pose pose, Vector2 shoulder, float length, float upper, float wrist) =>
        Limb.Jointed(shoulder, shoulder + pose.Lead * new Vector2(length, -length), length, 1, upper, wrist);

    /// <summary>The free arm; its elbow points out when it is lowered, and down when it is raised.</summary>
    public static Limb TrailArm(Pose pose, Vector2 shoulder, float length, float upper, float wrist) =>
        Limb.Jointed(shoulder, shoulder - pose.Trail * length, length, Math.Clamp(-pose.Trail.Y * 3 - 0.5f, -1, 1), upper, wrist);
}
