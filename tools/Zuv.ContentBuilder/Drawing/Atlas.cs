using System.Text.Json;
using System.Text.Json.Nodes;
using SkiaSharp;

namespace Zuv.ContentBuilder.Drawing;

/// <summary>Packs pictures into one PNG, with an <c>.atlas</c> file that says where each one lies.</summary>
internal sealed class Atlas(float pixelsPerUnit)
{
    // Wide enough that neighbours don't bleed into each other when the game draws the atlas at a quarter size.
    private const int Gap = 8;

    private readonly List<Entry> _entries = [];

    /// <summary>Saves with a palette: much smaller, but only for pictures without gradients.</summary>
    public bool Indexed { get; init; }

    /// <param name="pivot">From (0, 0) at the bottom left to (1, 1) at the top right; the centre by default.</param>
    /// <param name="border">Pixels on each side that nine-slicing doesn't stretch. A sliced picture isn't trimmed.</param>
    public void Add(string name, int width, int height, Action<SKCanvas> draw, SKPoint? pivot = null, int border = 0)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        draw(canvas);
        var inked = border > 0 ? new SKRectI(0, 0, width, height) : InkedArea(bitmap);
        lock (_entries)
            _entries.Add(new Entry(name, bitmap, inked, pivot ?? new SKPoint(0.5f, 0.5f), border));
    }

    /// <param name="resourcePath">The path under the content folder, without an extension.</param>
    public void Save(DirectoryInfo content, string resourcePath)
    {
        var (size, places) = Pack();
        using var sheet = new SKBitmap(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(SKColors.Transparent);
        var sprites = new JsonObject();
        foreach (var (entry, place) in places.OrderBy(pair => pair.Key.Name, StringComparer.Ordinal))
        {
            using var image = SKImage.FromBitmap(entry.Bitmap);
            canvas.DrawImage(image, entry.Inked, SKRect.Create(place, entry.Inked.Size), SKSamplingOptions.Default);
            if (entry.Border > 0)
                Bleed(canvas, image, place);
            sprites[entry.Name] = entry.Describe(place);
            entry.Bitmap.Dispose();
        }

        var file = Path.Combine(content.FullName, resourcePath);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllBytes(file + ".png", Encode(sheet));
        var lines = sprites.Select(sprite => $"    \"{sprite.Key}\": {sprite.Value!.ToJsonString()}");
        File.WriteAllText(
            file + ".atlas",
            $"{{\n  \"pixelsPerUnit\": {JsonSerializer.Serialize(pixelsPerUnit)},\n  \"sprites\": {{\n{string.Join(",\n", lines)}\n  }}\n}}\n");
    }

    // Repeats a picture's outermost pixels into the gap, so that filtering leaves no seam where two copies meet.
    private static void Bleed(SKCanvas canvas, SKImage image, SKPointI place)
    {
        using var shader =
            image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, SKMatrix.CreateTranslation(place.X, place.Y));
        using var paint = new SKPaint { Shader = shader, BlendMode = SKBlendMode.Src };
        canvas.DrawRect(SKRect.Inflate(SKRect.Create(place, image.Info.Size), 2, 2), paint);
    }

    private byte[] Encode(SKBitmap sheet)
    {
        if (Indexed)
            return IndexedPng.Encode(sheet);
        using var png = sheet.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    // Shelves, tallest pictures first, on a sheet that comes out roughly square.
    private (SKSizeI Size, Dictionary<Entry, SKPointI> Places) Pack()
    {
        var area = _entries.Sum(entry => (entry.Inked.Width + Gap) * (double)(entry.Inked.Height + Gap));
        var limit = Math.Max((int)Math.Sqrt(area * 1.1), _entries.Max(entry => entry.Inked.Width) + 2 * Gap);
        var places = new Dictionary<Entry, SKPointI>();
        int x = Gap, y = Gap, right = 0, bottom = 0;
        foreach (var entry in _entries.OrderByDescending(entry => entry.Inked.Height).ThenBy(entry => entry.Name, StringComparer.Ordinal))
        {
            if (x + entry.Inked.Width + Gap > limit)
                (x, y) = (Gap, bottom);
            places[entry] = new SKPointI(x, y);
            x += entry.Inked.Width + Gap;
            right = Math.Max(right, x);
            bottom = Math.Max(bottom, y + entry.Inked.Height + Gap);
        }

        return (new SKSizeI((right + 3) & ~3, (bottom + 3) & ~3), places);
    }

    public static SKRectI InkedArea(SKBitmap bitmap)
    {
        var pixels = bitmap.GetPixelSpan();
        int width = bitmap.Width, height = bitmap.Height;
        int left = width, top = height, right = 0, bottom = 0;
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                if (pixels[(y * width + x) * 4 + 3] == 0)
                    continue;
                (left, top) = (Math.Min(left, x), Math.Min(top, y));
                (right, bottom) = (Math.Max(right, x + 1), y + 1);
            }
        }

        return right == 0 ? new SKRectI(0, 0, 1, 1) : new SKRectI(left, top, right, bottom);
    }

    private sealed record Entry(string Name, SKBitmap Bitmap, SKRectI Inked, SKPoint Pivot, int Border)
    {
        public JsonObject Describe(SKPointI place) => new()
        {
            ["region"] = new JsonArray(place.X, place.Y, Inked.Width, Inked.Height),
            ["size"] = new JsonArray(Bitmap.Width, Bitmap.Height),
            ["trim"] = new JsonArray(Inked.Left, Inked.Top),
            ["pivot"] = new JsonArray(Pivot.X, Pivot.Y),
            ["border"] = Border,
        };
    }
}
