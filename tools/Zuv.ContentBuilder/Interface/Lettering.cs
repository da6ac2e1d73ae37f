using SkiaSharp;
using Zuv.ContentBuilder.Drawing;

namespace Zuv.ContentBuilder.Interface;

/// <summary>Fat, solid letters with an ink line: the style of the logo, the verdicts and the ratings.</summary>
/// <param name="Top">The colour at the top of a letter's face.</param>
/// <param name="Bottom">The colour at its bottom.</param>
/// <param name="Side">The colour of its thickness.</param>
/// <param name="Depth">That thickness in pixels; the line and the bevel are in proportion.</param>
internal sealed record Lettering(SKColor Top, SKColor Bottom, SKColor Side, float Depth)
{
    /// <summary>Sets a word around the origin, letter by letter.</summary>
    /// <param name="pose">A letter's drop and turn, given its index and its place from -1 (left) to 1 (right).</param>
    public static SKPath[] Set(string word, float size, Func<int, float, (float Drop, float Degrees)> pose)
    {
        var glyphs = word.Select(letter => DisplayFont.Outline(letter.ToString(), size)).ToArray();
        var widths = glyphs.Select(glyph => size * 0.085f + (glyph.IsEmpty ? size * 0.1f : glyph.TightBounds.Width)).ToArray();
        var half = widths.Sum() / 2;
        return [.. glyphs.Index().Where(glyph => !glyph.Item.IsEmpty).Select(glyph =>
        {
            var x = widths.Take(glyph.Index).Sum() + widths[glyph.Index] / 2 - half;
            var (drop, degrees) = pose(glyph.Index, x / half);
            return glyph.Item.Placed(-glyph.Item.TightBounds.MidX, size * 0.36f).Swollen(size * 0.024f).Placed(x, drop, degrees);
        })];
    }

    /// <summary>A band of colour around the letters' ink line, to be drawn before them.</summary>
    public void Surround(SKCanvas canvas, SKColor color, float width, params SKPath[] letters)
    {
        foreach (var slice in letters.SelectMany(Slices))
            canvas.Stroke(slice, color, Depth * 1.3f + width * 2);
    }

    public void Draw(SKCanvas canvas, params SKPath[] letters)
    {
        Surround(canvas, Palette.Ink, 0, letters);
        foreach (var slice in letters.SelectMany(Slices))
            canvas.Fill(slice, Side);
        foreach (var letter in letters)
        {
            canvas.Graded(letter, Top, Top, Bottom);
            canvas.Edged(letter, Top.Toward(SKColors.White, 0.65f), Depth * 0.16f, Depth * 0.36f);
        }
    }

    private IEnumerable<SKPath> Slices(SKPath letter) =>
        Enumerable.Range(0, (int)Depth + 1).Select(drop => letter.Placed(drop * 0.2f, drop));
}
