using SkiaSharp;

namespace Zuv.ContentBuilder.Drawing;

/// <summary>The game's typeface, as outlines.</summary>
internal static class DisplayFont
{
    private static readonly SKTypeface Face = SKTypeface.FromFile("content/Fonts/Dosis-ExtraBold.otf");

    /// <summary>A line of text standing on the origin, centred on it.</summary>
    public static SKPath Outline(string text, float size)
    {
        // Glyphs are hinted to whole pixels, so small ones are made large and scaled down.
        using var font = new SKFont(Face, 200);
        return font.GetTextPath(text, new SKPoint(-font.MeasureText(text) / 2, 0)).Placed(0, 0, scale: size / 200);
    }
}
