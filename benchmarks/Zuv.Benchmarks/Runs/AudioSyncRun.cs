using System.Runtime.InteropServices;
using Zuv.Engine;
using Zuv.Testing;
using static System.Console;

namespace Zuv.Benchmarks.Runs;

/// <summary>
/// Records the published program playing a song whose instrumental is noise on the left and whose voice is the same
/// noise on the right. If the two ever part by a sample, the sides of the recording differ.
/// </summary>
internal static class AudioSyncRun
{
    public static void Measure()
    {
        using var published = new PublishedGame();
        using var scratch = new TemporaryFolder();
        var content = Path.Combine(published.Folder, "content");
        File.WriteAllBytes($"{content}/Songs/LamplightStroll/Inst.ogg", Noise(side: 0));
        File.WriteAllBytes($"{content}/Songs/LamplightStroll/Voices.ogg", Noise(side: 1));
        Directory.Delete($"{content}/Music", recursive: true);

        using (var game = new TwinGame(
            published,
            "\"state_options_sound_volume\": 0",
            ("SDL_AUDIO_DRIVER", "disk"),
            ("SDL_AUDIO_DISK_OUTPUT_FILE", scratch["recording.raw"])))
        {
            game.Choose(season: 0, song: 0);
            Thread.Sleep(5000);
            game.Click("Pause");
            game.Click("Continue");
            Thread.Sleep(6000);
            game.Close();
        }

        // The disk driver writes what the game asks for: stereo floats.
        var frames = MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(scratch["recording.raw"])).ToArray().Chunk(2).ToList();
        WriteLine($"Left, the instrumental, starts at samples {string.Join(", ", Entries(side: 0))}.");
        WriteLine($"Right, the voice, starts at samples {string.Join(", ", Entries(side: 1))}.");
        var (differing, heard) = (frames.Count(frame => frame[0] != frame[1]), frames.Count(frame => frame[0] != 0));
        WriteLine($"The sides differ in {differing} of {heard} sounding samples.");

        // Wherever sound follows a second of silence.
        IEnumerable<int> Entries(int side)
        {
            var sounding = Enumerable.Range(0, frames.Count).Where(index => frames[index][side] != 0).ToList();
            return sounding.Where((index, place) => place == 0 || index - sounding[place - 1] > Mixer.SampleRate);
        }
    }

    private static byte[] Noise(int side)
    {
        var random = new Random(1);
        var samples = new short[60 * Mixer.SampleRate * 2];
        for (var i = side; i < samples.Length; i += 2)
            samples[i] = (short)random.Next(-8000, 8000);
        return Wav.Of(samples, Mixer.SampleRate, channels: 2);
    }
}
