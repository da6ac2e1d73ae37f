/*
 * Builds easing curves from ease-in shapes, which Out mirrors and InOut joins to their own mirror;
 * static initialisers run from top to bottom, so a shape must stand above the curves made from it.
 */
namespace Zuv.Engine;

/// <summary>Shapes a tween's progress: 0 stays 0, and 1 stays 1.</summary>
public delegate float Easing(float progress);

public static class Ease
{
    public static Easing Linear { get; } = t => t;

    public static Easing QuadIn { get; } = t => t * t;

    public static Easing QuadOut { get; } = Out(QuadIn);

    public static Easing QuadInOut { get; } = InOut(QuadIn);

    public static Easing SineIn { get; } = t => 1 - MathF.Cos(t * MathF.PI / 2);

    public static Easing SineOut { get; } = Out(SineIn);

    public static Easing SineInOut { get; } = InOut(SineIn);

    /// <summary>
    /// Without the guard, 0 would give 2^-10 / 2 instead of 0.
    /// </summary>
    public static Easing ExpoInOut { get; } = InOut(t => t <= 0 ? 0 : MathF.Pow(2, 10 * (t - 1)));

    /// <summary>Overshoots by a tenth and settles.</summary>
    public static Easing BackOut { get; } = Out(t => t * t * (2.7f * t - 1.7f));

    private static Easing Out(Easing easeIn) => t => 1 - easeIn(1 - t);

    /// <summary>
    /// With QuadIn, 0.25 gives 0.5 * 0.5 / 2 = 0.125.
    /// </summary>
    private static Easing InOut(Easing easeIn) => t => t < 0.5f ? easeIn(2 * t) / 2 : 1 - easeIn(2 - 2 * t) / 2;
}
