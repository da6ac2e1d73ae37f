/*
 * Converts a WAV file to 16-bit samples before it returns. Decode has Chunk find the format and
 * the data by name, in whichever order they come, then picks a conversion by encoding and sample
 * width.
 */
using System.Buffers.Binary;

namespace Zuv.Engine;

internal static class WavDecoder
{
    private const int Integer = 1;
    private const int Float = 3;
    private const int Extensible = 0xFFFE;

    public static AudioClip Decode(ReadOnlySpan<byte> file)
    {
        var format = Chunk(file, "fmt "u8);
        var data = Chunk(file, "data"u8);
        int encoding = BinaryPrimitives.ReadUInt16LittleEndian(format);
        // The extensible form holds the real encoding further on, at offset 24.
        if (encoding == Extensible)
            encoding = BinaryPrimitives.ReadUInt16LittleEndian(format[24..]);
        var width = BinaryPrimitives.ReadUInt16LittleEndian(format[14..]) / 8;
        if ((encoding, width) is not ((Integer, >= 1 and <= 4) or (Float, 4)))
            throw new InvalidDataException("Its samples are in an unknown encoding.");

        var samples = new short[data.Length / width];
        for (var i = 0; i < samples.Length; i++)
        {
            var sample = data.Slice(i * width, width);
            // Single bytes are unsigned around 128, so 255 becomes 127 * 256 = 32512. Wider
            // integers are little-endian, so their last two bytes are the most significant.
            samples[i] = (encoding, width) switch
            {
                (Float, _) => short.CreateSaturating(BinaryPrimitives.ReadSingleLittleEndian(sample) * short.MaxValue),
                (_, 1) => (short)(sample[0] - 128 << 8),
                _ => BinaryPrimitives.ReadInt16LittleEndian(sample[^2..]),
            };
        }

        return new AudioClip(
            samples,
            channels: BinaryPrimitives.ReadUInt16LittleEndian(format[2..]),
            sampleRate: BinaryPrimitives.ReadInt32LittleEndian(format[4..]));
    }

    private static ReadOnlySpan<byte> Chunk(ReadOnlySpan<byte> file, ReadOnlySpan<byte> name)
    {
        for (long at = 12; at + 8 <= file.Length;)
        {
            var chunk = file[(int)at..];
            var size = BinaryPrimitives.ReadUInt32LittleEndian(chunk[4..]);
            if (chunk.StartsWith(name) && size <= chunk.Length - 8)
                return chunk.Slice(8, (int)size);
            // Chunks are padded to an even size: 5 bytes advance 8 + 5 + 1 = 14. As a long, the
            // position can't overflow on a huge size.
            at += 8L + size + size % 2;
        }

        throw new InvalidDataException("It is cut short.");
    }
}
