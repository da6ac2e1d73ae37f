/*
 * Turns float samples into interleaved 16-bit PCM, which ExternalTool.Run puts in a scratch folder
 * for oggenc to encode straight to the target file.
 */
using System.Runtime.InteropServices;

namespace Zuv.ContentBuilder.Music.Audio;

internal static class Ogg
{
    /// <summary>Encodes a sound, as one channel when both are alike. The fixed serial makes the file repeatable.</summary>
    public static void Save(Sound sound, DirectoryInfo content, string resource)
    {
        var file = new FileInfo(Path.Combine(content.FullName, resource + ".ogg"));
        file.Directory!.Create();

        var channels = sound.Left.AsSpan().SequenceEqual(sound.Right) ? [sound.Left] : sound.Channels;
        var samples = new short[sound.Length * channels.Length];
        // In stereo, sample 5 is the right channel of frame 2. A value of 1.0 becomes 32767, while
        // 1.001 would become 32800 and throws an OverflowException rather than wrap round to a
        // negative sample.
        for (var i = 0; i < samples.Length; i++)
            samples[i] = checked((short)Math.Round(channels[i % channels.Length][i / channels.Length] * short.MaxValue));

        ExternalTool.Run("oggenc", scratch =>
        {
            File.WriteAllBytes(Path.Combine(scratch, "sound.raw"), MemoryMarshal.AsBytes(samples.AsSpan()));
            return
            [
                "--quiet", "--quality=4", "--serial=1", "--raw", $"--raw-chan={channels.Length}", $"--raw-rate={Sound.Rate}",
                $"--output={file.FullName}", "sound.raw",
            ];
        });
    }
}
