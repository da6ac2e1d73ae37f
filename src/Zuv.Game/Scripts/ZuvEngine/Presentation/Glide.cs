namespace ZuvEngine;

public static class Glide
{
    /// <summary>The share of the remaining way to cover in this frame, so that a glide is the same at any frame rate.</summary>
    /// <param name="speed">The share for a sixtieth of a second, clamped to 0..1.</param>
    public static float ThisFrame(float speed) => 1 - MathF.Pow(1 - Math.Clamp(speed, 0, 1), Time.Delta * 60);
}
