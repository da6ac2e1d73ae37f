using SkiaSharp;

namespace Zuv.Engine;

/// <summary>A typeface. Its measures are in ems: multiply by the font size.</summary>
public sealed class Font : EngineObject
{
    private const float DesignSize = 256;

    // An outline eats into the gap between words, and a condensed face leaves little to begin with.
    private const float MinSpace = 0.28f;

    private readonly SKFont _outlines;
    private readonly Dictionary<char, float> _advances = [];

    public Font(byte[] file)
    {
        using var data = SKData.CreateCopy(file);
        var typeface = SKTypeface.FromData(data) ?? throw new InvalidDataException("It is not a font.");
        _outlines = new SKFont(typeface, DesignSize) { Hinting = SKFontHinting.None, Subpixel = true, LinearMetrics = true };
        using var capital = Outline('H', 1);
        CapHeight = capital.Bounds.Height;
        _advances[' '] = Math.Max(Advance(' '), MinSpace);
    }

    public float CapHeight { get; }

    public float Advance(char character)
    {
        if (!_advances.TryGetValue(character, out var advance))
            _advances[character] = advance = _outlines.MeasureText([GlyphOf(character)]) / DesignSize;
        return advance;
    }

    /// <summary>The character's shape around the start of its baseline, with y pointing down.</summary>
    internal SKPath Outline(char character, float size)
    {
        var path = _outlines.GetGlyphPath(GlyphOf(character)) ?? new SKPath();
        path.Transform(SKMatrix.CreateScale(size / DesignSize, size / DesignSize));
        return path;
    }

    private ushort GlyphOf(char character) =>
        _outlines.GetGlyph(character) is > 0 and var glyph ? glyph : _outlines.GetGlyph('?');
}

public sealed record FontFamily(Font Regular, Font Bold);
