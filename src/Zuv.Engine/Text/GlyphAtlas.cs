using System.Drawing;
using SkiaSharp;

namespace Zuv.Engine;

/// <summary>Glyphs rasterised on first use, at the very size in real pixels at which they are shown.</summary>
internal static class GlyphAtlas
{
    public const int MaxPixelSize = 400;

    private const int PageSize = 1024;
    private const int MaxPages = 8;

    private static readonly Dictionary<(Font, char, int, int), Glyph> _glyphs = [];
    private static Texture _page = null!;
    private static int _pageCount;
    private static Point _cursor;
    private static int _shelfBottom;

    /// <param name="Region">In the page's pixels.</param>
    /// <param name="Area">In the same pixels, around the start of the baseline, with y pointing up.</param>
    public sealed record Glyph(Texture Page, Rect Region, Rect Area);

    /// <param name="swell">Quarter pixels by which the shape is grown all round, which makes an outline.</param>
    public static Glyph Get(Font font, char character, int pixelSize, int swell)
    {
        var key = (font, character, pixelSize, swell);
        return _glyphs.TryGetValue(key, out var glyph) ? glyph : _glyphs[key] = Rasterise(font, character, pixelSize, swell / 4f);
    }

    public static void Reset()
    {
        _glyphs.Clear();
        _pageCount = 1;
        StartPage();
    }

    private static Glyph Rasterise(Font font, char character, int pixelSize, float swell)
    {
        using var shape = font.Outline(character, pixelSize);
        var bounds = SKRectI.Ceiling(SKRect.Inflate(shape.Bounds, swell + 1, swell + 1), outwards: true);
        var place = Allocate(Math.Min(bounds.Width, PageSize), Math.Min(bounds.Height, PageSize));

        using var bitmap = new SKBitmap(place.Width, place.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint
        {
            Color = SKColors.White,
            IsAntialias = true,
            Style = swell > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill,
            StrokeWidth = 2 * swell,
            StrokeJoin = SKStrokeJoin.Round,
        };
        canvas.Clear(SKColors.Transparent);
        canvas.Translate(-bounds.Left, -bounds.Top);
        canvas.DrawPath(shape, paint);

        for (var row = 0; row < place.Height; row++)
        {
            bitmap.GetPixelSpan().Slice(row * bitmap.RowBytes, place.Width * 4)
                .CopyTo(_page.Pixels.AsSpan(((place.Y + row) * PageSize + place.X) * 4));
        }

        _page.Changed = _page.Changed.IsEmpty ? place : Rectangle.Union(_page.Changed, place);
        return new Glyph(
            _page,
            new Rect(place.X, place.Y, place.Width, place.Height),
            new Rect(bounds.Left, -bounds.Top - place.Height, place.Width, place.Height));
    }

    private static Rectangle Allocate(int width, int height)
    {
        if (_cursor.X + width > PageSize)
            _cursor = new Point(0, _shelfBottom);
        if (_cursor.Y + height > PageSize)
            TurnPage();

        var place = new Rectangle(_cursor, new Size(width, height));
        _cursor.X += width;
        _shelfBottom = Math.Max(_shelfBottom, place.Bottom);
        return place;
    }

    // Resizing the window leaves old sizes behind. Forgetting them all now and then is cheap: what is in use comes back.
    private static void TurnPage()
    {
        if (++_pageCount > MaxPages)
            Reset();
        else
            StartPage();
    }

    private static void StartPage() => (_page, _cursor, _shelfBottom) = (new Texture(PageSize, PageSize), default, 0);
}
