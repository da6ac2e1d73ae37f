/*
 * Fixed, fully opaque colours, written as alpha, red, green, blue: four night tones and two bright
 * accents, then one colour for each lane.
 */
using SkiaSharp;

namespace Zuv.ContentBuilder.Drawing;

/// <summary>The colours that every drawing shares: deep night under four bright lanes.</summary>
internal static class Palette
{
    /// <summary>
    /// From Ink through Night and Dusk to Haze, every channel gets lighter.
    /// </summary>
    public static readonly SKColor Ink = new(0xFF140E2B);
    public static readonly SKColor Night = new(0xFF1D1642);
    public static readonly SKColor Dusk = new(0xFF2E2465);
    public static readonly SKColor Haze = new(0xFF5546A0);
    public static readonly SKColor Moon = new(0xFFFFF4D6);
    public static readonly SKColor Crystal = new(0xFF4FE3FF);

    public static readonly SKColor LaneLeft = new(0xFFFFCC00);
    public static readonly SKColor LaneDown = new(0xFFAAFF00);
    public static readonly SKColor LaneUp = new(0xFFFF7F00);
    public static readonly SKColor LaneRight = new(0xFFFF00B3);
}
