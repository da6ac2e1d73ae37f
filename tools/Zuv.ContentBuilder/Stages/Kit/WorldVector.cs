using SkiaSharp;

namespace Zuv.ContentBuilder.Stages.Kit;

/// <summary>A vector in the game's units, with y growing upwards.</summary>
internal sealed record WorldVector(float X, float Y, float Z)
{
    public static WorldVector Of(SKPoint drawn) => new(float.Round(drawn.X / 100, 4), float.Round((0 - drawn.Y) / 100, 4), 0);
}
