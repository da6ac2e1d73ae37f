using System.Runtime.InteropServices;

namespace Zuv.Testing;

public static class Wav
{
    /// <summary>
    /// Cuts off a part sample; 0.5 seconds gives 4000 zeros.
    /// </summary>
    public static byte[] Silence(double seconds) => Of(new short[(int)(seconds * 8000)], 8000);

    public static byte[] Of(short[] samples, int sampleRate, short channels = 1)
    {
        using var stream = new MemoryStream();
        using var file = new BinaryWriter(stream);
        file.Write("RIFF"u8);
        // Counts the bytes after this field: 36 of header and two for each sample, so 4000 samples
        // give 8036.
        file.Write(36 + samples.Length * 2);
        file.Write("WAVEfmt "u8);
        file.Write(16);
        file.Write((short)1); // Integer samples.
        file.Write(channels);
        file.Write(sampleRate);
        file.Write(sampleRate * channels * 2);
        file.Write((short)(channels * 2)); // Bytes to a frame.
        file.Write((short)16);
        file.Write("data"u8);
        file.Write(samples.Length * 2);
        // The samples go in as they lie, so those of several channels must already be interleaved.
        file.Write(MemoryMarshal.AsBytes(samples.AsSpan()));
        return stream.ToArray();
    }
}
