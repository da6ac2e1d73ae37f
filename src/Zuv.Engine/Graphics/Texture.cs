using System.Drawing;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Zuv.Engine;

/// <summary>An image in memory: premultiplied RGBA, top row first.</summary>
public sealed class Texture(int width, int height) : EngineObject
{
    private const int MaxSide = 16384;
    private const int Reductions = 2;

    public static Texture White { get; } = Solid();

    public int Width => width;

    public int Height => height;

    public byte[] Pixels { get; } = new byte[width * height * 4];

    /// <summary>The same picture at half the size, for drawing it small without sparkle.</summary>
    public Texture? Reduced { get; private set; }

    /// <summary>What has been painted over since the display last copied it; the display empties it.</summary>
    public Rectangle Changed { get; set; }

    /// <exception cref="InvalidDataException">It is no image, or only part of one.</exception>
    public static Texture Decode(byte[] file)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data) ?? throw new InvalidDataException("It is not an image.");
        if (Math.Max(codec.Info.Width, codec.Info.Height) > MaxSide)
            throw new InvalidDataException($"It is more than {MaxSide} pixels across.");

        var texture = new Texture(codec.Info.Width, codec.Info.Height);
        var format = new SKImageInfo(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        if (codec.GetPixels(format, texture.Pixels) != SKCodecResult.Success)
            throw new InvalidDataException("It is damaged or cut short.");

        var level = texture;
        for (var i = 0; i < Reductions && Math.Min(level.Width, level.Height) >= 16; i++)
            level = level.Reduced = level.Halve();
        return texture;
    }

    private static Texture Solid()
    {
        var texture = new Texture(1, 1);
        texture.Pixels.AsSpan().Fill(byte.MaxValue);
        return texture;
    }

    private Texture Halve()
    {
        const uint everyOtherByte = 0x00FF00FF;
        var half = new Texture(width / 2, height / 2);
        var from = MemoryMarshal.Cast<byte, uint>(Pixels.AsSpan());
        var to = MemoryMarshal.Cast<byte, uint>(half.Pixels.AsSpan());
        for (var y = 0; y < half.Height; y++)
        {
            for (var x = 0; x < half.Width; x++)
            {
                var at = 2 * (y * width + x);
                var (a, b, c, d) = (from[at], from[at + 1], from[at + width], from[at + width + 1]);
                to[y * half.Width + x] = Average(a, b, c, d) | Average(a >> 8, b >> 8, c >> 8, d >> 8) << 8;
            }
        }

        return half;

        // Two channels at a time, each with a spare byte to carry into.
        static uint Average(uint a, uint b, uint c, uint d) =>
            ((a & everyOtherByte) + (b & everyOtherByte) + (c & everyOtherByte) + (d & everyOtherByte) + 0x00020002)
            >> 2 & everyOtherByte;
    }
}
