/*
 * Turns an Ogg Vorbis file into a clip in two stages. Decode first walks the container on the
 * caller's thread, checking each page up to the one flagged as last, and throws if that fails. It
 * then returns a clip of full length but still silent, which Fill completes on another thread; the
 * clip's Decoded task ends with it.
 */
using System.Buffers.Binary;
using NVorbis;

namespace Zuv.Engine;

internal static class OggDecoder
{
    private const int HeaderSize = 27;
    private const int ChecksumAt = 22;
    private const int LastPageFlag = 4;

    private static readonly uint[] _checksumTable = [.. Enumerable.Range(0, 256).Select(ChecksumOfByte)];

    public static AudioClip Decode(byte[] file)
    {
        var frames = VerifyPages(file);
        var reader = new VorbisReader(new MemoryStream(file));
        var clip = new AudioClip(new short[checked(frames * reader.Channels)], reader.Channels, reader.SampleRate);
        clip.Decoded = Task.Factory.StartNew(
            () => Fill(clip, reader), default, TaskCreationOptions.LongRunning, TaskScheduler.Default);
        return clip;
    }

    private static void Fill(AudioClip clip, VorbisReader reader)
    {
        using var owned = reader;
        var block = new float[8192];
        try
        {
            // Never asks for more than the clip has room for. A full clip makes the request 0,
            // which ends the loop; if the stream ends early, the remainder stays silent.
            int ReadBlock(int at) => reader.ReadSamples(block, 0, Math.Min(block.Length, clip.Samples.Length - at));
            for (int at = 0, read; (read = ReadBlock(at)) > 0; at += read)
            {
                for (var i = 0; i < read; i++)
                    clip.Samples[at + i] = (short)(block[i] * short.MaxValue);
            }
        }
        catch (Exception error)
        {
            Log.Error($"Could not decode the rest of {clip.Name}: {error.Message}");
        }
    }

    // The decoder skips bad pages and stops at a cut without a word, which would make a song shorter. Checking the
    // container first takes a few milliseconds, and lets a damaged file be refused before decoding has begun.
    private static long VerifyPages(ReadOnlySpan<byte> rest)
    {
        // The header's last byte counts the segment lengths after it, so the table must fit before
        // it is sliced.
        while (rest.Length >= HeaderSize && rest.StartsWith("OggS"u8) && rest.Length >= HeaderSize + rest[HeaderSize - 1])
        {
            var segments = rest.Slice(HeaderSize, rest[HeaderSize - 1]);
            var size = HeaderSize + segments.Length;
            foreach (var length in segments)
                size += length;
            if (size > rest.Length || Checksum(rest[..size]) != BinaryPrimitives.ReadUInt32LittleEndian(rest[ChecksumAt..]))
                break;
            // The last page's granule position counts the stream's frames, which gives the length
            // without decoding.
            if ((rest[5] & LastPageFlag) != 0)
                return BinaryPrimitives.ReadInt64LittleEndian(rest[6..]);
            rest = rest[size..];
        }

        throw new InvalidDataException("It is damaged or cut short.");
    }

    private static uint Checksum(ReadOnlySpan<byte> page)
    {
        var sum = 0u;
        // The stored checksum was computed with its own four bytes as zero, so they count as zero
        // here.
        for (var i = 0; i < page.Length; i++)
            sum = sum << 8 ^ _checksumTable[sum >> 24 ^ (i is >= ChecksumAt and < ChecksumAt + 4 ? 0u : page[i])];
        return sum;
    }

    private static uint ChecksumOfByte(int value)
    {
        var sum = (uint)value << 24;
        for (var bit = 0; bit < 8; bit++)
            sum = sum << 1 ^ (sum >> 31) * 0x04C11DB7;
        return sum;
    }
}
