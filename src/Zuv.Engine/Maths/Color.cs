/*
 * Holds a colour as four floats and makes it from bytes, packed hex, HSV or text. Neither the
 * constructor nor multiplication clamps, so channels outside 0 to 1 pass through unchanged. Hex
 * goes by way of FromBytes, and Parse is TryParse with an exception in place of false.
 */
using System.Globalization;

namespace Zuv.Engine;

/// <summary>Channels from 0 to 1, not premultiplied.</summary>
public record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Clear => default;

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>An opaque colour written as 0xRRGGBB.</summary>
    public static Color Hex(uint rgb) => FromBytes((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    public static Color FromBytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>All three from 0 to 1.</summary>
    public static Color FromHsv(float hue, float saturation, float value)
    {
        return new Color(Channel(5), Channel(3), Channel(1));

        float Channel(int offset)
        {
            // Hue 1/3 at full saturation and value gives the sectors 1, 5 and 3, and so the
            // channels 0, 1 and 0, which is green. The remainder makes a hue of 1 the same red as
            // 0.
            var sector = (offset + hue * 6) % 6;
            return value - value * saturation * Math.Clamp(Math.Min(sector, 4 - sector), 0, 1);
        }
    }

    /// <summary>Reads #RGB, #RGBA, #RRGGBB or #RRGGBBAA.</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        if (text is not ['#', .. var digits] || digits.Length is not (3 or 4 or 6 or 8)
            || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var bits))
            return false;

        var (length, width) = (digits.Length, digits.Length <= 4 ? 1 : 2);
        // The largest value of one channel: 15 for one digit, 255 for two. In #F80 the shifts are
        // 8, 4 and 0 bits, giving 15/15, 8/15 and 0/15.
        var max = (1u << width * 4) - 1;
        color = new Color(Channel(1), Channel(2), Channel(3), length == 4 * width ? Channel(4) : 1);
        return true;

        float Channel(int place) => (bits >> (length - place * width) * 4 & max) / (float)max;
    }

    public static Color Parse(string text) =>
        TryParse(text, out var color) ? color : throw new FormatException($"'{text}' is not a colour.");

    /// <param name="amount">Clamped to 0..1.</param>
    public static Color Lerp(Color from, Color to, float amount)
    {
        var mixed = Vector4.Lerp(new(from.R, from.G, from.B, from.A), new(to.R, to.G, to.B, to.A), Math.Clamp(amount, 0, 1));
        return new Color(mixed.X, mixed.Y, mixed.Z, mixed.W);
    }

    public readonly Color WithAlpha(float alpha) => this with { A = alpha };
}
