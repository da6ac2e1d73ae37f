/*
 * Encodes a bitmap as a PNG with one palette index per pixel. Encode has Quantise choose the
 * palette and map each distinct pixel value to an index, compresses the rows of indices in memory,
 * then joins the signature and the chunks. Colours are matched in premultiplied form, and
 * StraightRgb converts them only when the palette is written. Up to 128 distinct colours each get
 * their own entry; beyond that, the rest share the nearest one.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Numerics;
using System.Runtime.InteropServices;
using System.Text;
using SkiaSharp;

namespace Zuv.ContentBuilder.Drawing;

/// <summary>Writes a PNG with a palette, which suits flat colours and is a fraction of the size.</summary>
internal static class IndexedPng
{
    /// <summary>
    /// Can't exceed 256, because an index is stored in one byte.
    /// </summary>
    private const int PaletteSize = 128;

    /// <param name="bitmap">Premultiplied RGBA.</param>
    public static byte[] Encode(SKBitmap bitmap)
    {
        // One uint per pixel, with rows taken to follow each other without padding.
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        var (palette, indices) = Quantise(pixels);

        using var rows = new MemoryStream();
        // Closed before rows is read, since disposing it writes out the last compressed data and
        // the checksum.
        using (var deflate = new ZLibStream(rows, CompressionLevel.SmallestSize))
        {
            // Each row opens with its filter type, 0 for none.
            var row = new byte[1 + bitmap.Width];
            for (var y = 0; y < bitmap.Height; y++)
            {
                for (var x = 0; x < bitmap.Width; x++)
                    row[1 + x] = indices[pixels[y * bitmap.Width + x]];
                deflate.Write(row);
            }
        }

        const byte bitDepth = 8, indexedColor = 3;
        byte[] size = [.. BigEndian((uint)bitmap.Width), .. BigEndian((uint)bitmap.Height)];
        return
        [
            0x89, .. "PNG\r\n\x1A\n"u8,
            .. Chunk("IHDR", [.. size, bitDepth, indexedColor, 0, 0, 0]),
            .. Chunk("PLTE", [.. palette.SelectMany(StraightRgb)]),
            .. Chunk("tRNS", [.. palette.Select(color => (byte)color.W)]),
            .. Chunk("IDAT", rows.ToArray()),
            .. Chunk("IEND", []),
        ];
    }

    // Keeps adding the colour that the palette serves worst, so flat areas come out exact and edges share what is left.
    private static (List<Vector4> Palette, Dictionary<uint, byte> Indices) Quantise(ReadOnlySpan<uint> pixels)
    {
        var counts = new Dictionary<uint, int>();
        foreach (var pixel in pixels)
            CollectionsMarshal.GetValueRefOrAddDefault(counts, pixel, out _)++;

        var swatches = counts.Select(pair => new Swatch(pair.Key, pair.Value)).ToList();
        var palette = new List<Vector4>();
        while (palette.Count < Math.Min(PaletteSize, swatches.Count))
        {
            // On the first pass all errors are equal, so the commonest colour wins. The double
            // keeps float.MaxValue times a count from reaching infinity, which would make colours
            // tie.
            var worst = swatches.MaxBy(swatch => (double)swatch.Error * swatch.Count)!.Color;
            foreach (var swatch in swatches)
            {
                var error = Vector4.DistanceSquared(swatch.Color, worst);
                if (error < swatch.Error)
                    (swatch.Error, swatch.Index) = (error, (byte)palette.Count);
            }

            palette.Add(worst);
        }

        return (palette, swatches.ToDictionary(swatch => swatch.Pixel, swatch => swatch.Index));
    }

    private static byte[] StraightRgb(Vector4 premultiplied)
    {
        // Red 40 at alpha 120 becomes 40 * 255 / 120 = 85. At alpha 0 the divisor is 1, which
        // avoids dividing by zero.
        var color = Vector4.Round(premultiplied * 255 / Math.Max(premultiplied.W, 1));
        return [(byte)color.X, (byte)color.Y, (byte)color.Z];
    }

    private static byte[] Chunk(string type, byte[] data)
    {
        byte[] body = [.. Encoding.ASCII.GetBytes(type), .. data];
        // The CRC covers the type and the data but not the length, so even the empty IEND has one.
        var crc = uint.MaxValue;
        foreach (var value in body)
        {
            crc ^= value;
            for (var bit = 0; bit < 8; bit++)
                crc = (crc >> 1) ^ ((crc & 1) * 0xEDB88320);
        }

        return [.. BigEndian((uint)data.Length), .. body, .. BigEndian(~crc)];
    }

    private static byte[] BigEndian(uint value)
    {
        var bytes = new byte[4];
        BinaryPrimitives.WriteUInt32BigEndian(bytes, value);
        return bytes;
    }

    private sealed class Swatch(uint pixel, int count)
    {
        public uint Pixel => pixel;
        public int Count => count;
        /// <summary>
        /// Red is in the lowest byte and alpha in the highest.
        /// </summary>
        public Vector4 Color { get; } = new((byte)pixel, (byte)(pixel >> 8), (byte)(pixel >> 16), pixel >> 24);
        public float Error { get; set; } = float.MaxValue;
        public byte Index { get; set; }
    }
}
