using System.Numerics;

namespace Zuv.ContentBuilder.Characters.Rig;

/// <summary>One instant of acting, which each animal interprets with its own body. Amounts run from about -1 to 1.</summary>
internal sealed record Pose
{
    /// <summary>Towards the way the character faces.</summary>
    public float Lean { get; init; }

    /// <summary>Down into a crouch; negative stretches up.</summary>
    public float Squash { get; init; }

    /// <summary>Degrees that the head drops forwards.</summary>
    public float Nod { get; init; }

    /// <summary>From 0, shut, to 1.</summary>
    public float Mouth { get; init; }

    /// <summary>From 0, "ah", to 1, "oo".</summary>
    public float Pucker { get; init; }

    public Mood Mood { get; init; }

    /// <summary>The hand on the facing side, in arm's lengths from its shoulder: x outwards, y upwards.</summary>
    public Vector2 Lead { get; init; } = new(0.72f, -0.22f);

    /// <summary>The other hand, likewise.</summary>
    public Vector2 Trail { get; init; } = new(0.27f, -0.7f);

    /// <summary>Follow-through: how far tails, ears and cloth have swung up (or, negative, down) behind the body.</summary>
    public float Swing { get; init; }

    /// <summary>The phase, in turns, of whatever undulates.</summary>
    public float Ripple { get; init; }

    /// <summary>How far drops of sweat have flown; 0 for none.</summary>
    public float Sweat { get; init; }

    public bool Flustered => Mood is Mood.Wince or Mood.Shock or Mood.Dizzy;

    /// <summary>A sine wave that travels with <see cref="Ripple"/>, so many turns behind it.</summary>
    public float Wave(float lag = 0) => float.SinPi(2 * (Ripple - lag));

    /// <summary>The pose part of the way to another, or beyond it when the amount passes 1. The mood stays.</summary>
    public Pose Towards(Pose other, float amount) => this with
    {
        Lean = float.Lerp(Lean, other.Lean, amount),
        Squash = float.Lerp(Squash, other.Squash, amount),
        Nod = float.Lerp(Nod, other.Nod, amount),
        Mouth = float.Lerp(Mouth, other.Mouth, amount),
        Pucker = float.Lerp(Pucker, other.Pucker, amount),
        Lead = Vector2.Lerp(Lead, other.Lead, amount),
        Trail = Vector2.Lerp(Trail, other.Trail, amount),
        Swing = float.Lerp(Swing, other.Swing, amount),
        Ripple = float.Lerp(Ripple, other.Ripple, amount),
        Sweat = float.Lerp(Sweat, other.Sweat, amount),
    };
}
