using SkiaSharp;

namespace Zuv.Testing;

public static class Png
{
    /// <summary>A block of colour inside a clear margin.</summary>
    /// <param name="rgb">As 0xRRGGBB.</param>
    public static byte[] Of(int width, int height, uint rgb = 0xFFFFFF, int margin = 0)
    {
        using var bitmap = new SKBitmap(width, height);
        bitmap.Erase(SKColors.Transparent);
        bitmap.Erase(new SKColor(0xFF000000 | rgb), new SKRectI(margin, margin, width - margin, height - margin));
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }
}
