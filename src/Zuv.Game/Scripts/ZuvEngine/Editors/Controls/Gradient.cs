/*
 * Builds sprites pixel by pixel from a colour function, storing premultiplied bytes; ToByte also
 * serves the editor's hex colours.
 */
namespace Zuv.Game.Editors;

internal static class Gradient
{
    /// <param name="colorAt">Given a point from (0, 0) at the bottom left to (1, 1).</param>
    public static Sprite Paint(int width, int height, Func<Vector2, Color> colorAt)
    {
        var texture = new Texture(width, height);
        for (var i = 0; i < width * height; i++)
        {
            // Samples pixel centres, with rows running down from the top: in a 4 by 4 texture,
            // pixel 0 asks for (0.125, 0.875).
            var (r, g, b, a) = colorAt(new Vector2((i % width + 0.5f) / width, 1 - (i / width + 0.5f) / height));
            ReadOnlySpan<byte> premultiplied = [ToByte(r * a), ToByte(g * a), ToByte(b * a), ToByte(a)];
            premultiplied.CopyTo(texture.Pixels.AsSpan(4 * i));
        }

        return new Sprite(texture);
    }

    public static byte ToByte(float channel) => (byte)MathF.Round(Math.Clamp(channel, 0, 1) * 255);
}
