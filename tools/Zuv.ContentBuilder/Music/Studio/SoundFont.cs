/*
 * Turns an instrument's notes into a stereo Sound of a given length by way of two scratch files.
 * Record has Sequence write the notes as a MIDI file, lets FluidSynth render that file to raw
 * floats, and copies them into the buffer it returns. All times are worked out in seconds and
 * become ticks only in Ticks. No tempo event is written, so the music's own tempo counts only
 * through those seconds.
 */
using System.Runtime.InteropServices;
using NAudio.Midi;
using Zuv.ContentBuilder.Music.Audio;
using Zuv.ContentBuilder.Music.Notation;

namespace Zuv.ContentBuilder.Music.Studio;

/// <summary>Records one instrument, dry, with FluidSynth.</summary>
internal static class SoundFont
{
    /// <summary>
    /// NAudio numbers channels from one, and General MIDI keeps percussion on the tenth.
    /// </summary>
    private const int DrumChannel = 10;

    /// <summary>At MIDI's default 120 beats a minute, this makes a tick a millisecond.</summary>
    private const int TicksPerQuarter = 500;

    private static readonly string FontPath = Path.GetFullPath(
        Environment.GetEnvironmentVariable("ZUV_SoundFont") ?? "/usr/share/sounds/sf2/FluidR3_GM.sf2");

    public static Sound Record(Instrument instrument, IEnumerable<Note> notes, Tempo tempo, double seconds)
    {
        // FluidSynth would render silence and report success.
        if (!File.Exists(FontPath))
            throw new FileNotFoundException("Install fluid-soundfont-gm, or set ZUV_SoundFont to FluidR3_GM.sf2.", FontPath);

        var stem = new Sound(seconds);
        ExternalTool.Run("fluidsynth", scratch =>
        {
            MidiFile.Export(Path.Combine(scratch, "stem.mid"), Sequence(instrument, notes, tempo, seconds));
            return
            [
                "-niq", "--reverb=0", "--chorus=0", $"--sample-rate={Sound.Rate}", "-o", "synth.dynamic-sample-loading=1",
                "--audio-file-type=raw", "--audio-file-format=float", "--fast-render=stem.raw", FontPath, "stem.mid",
            ];
        }, scratch =>
        {
            // The raw file interleaves 32-bit floats, so frame i has its left sample at 2i and its
            // right at 2i + 1.
            var samples = MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(Path.Combine(scratch, "stem.raw")).AsSpan());
            // The shorter length rules: a ring-out past the requested seconds is cut off.
            for (var i = 0; i < Math.Min(stem.Length, samples.Length / 2); i++)
                (stem.Left[i], stem.Right[i]) = (samples[2 * i], samples[2 * i + 1]);
        });
        return stem;
    }

    private static MidiEventCollection Sequence(Instrument instrument, IEnumerable<Note> notes, Tempo tempo, double seconds)
    {
        var channel = instrument.Role == Role.Drum ? DrumChannel : 1;
        var midi = new MidiEventCollection(midiFileType: 0, TicksPerQuarter);
        var track = midi.AddTrack();
        track.Add(new PatchChangeEvent(0, channel, instrument.Program));
        // Notes that share a start form a chord, and each note's index within it sets its strum
        // delay.
        foreach (var (index, note) in notes.GroupBy(note => note.Start).SelectMany(chord => chord.Index()))
        {
            var start = tempo.Seconds(note.Start) - instrument.Lag;
            var end = start + tempo.Seconds(note) * instrument.Gate;
            // The end is fixed before the strum is added, so strummed notes start apart but stop
            // together: at 0.01 seconds, the third starts 0.02 late.
            start += index * instrument.Strum;
            track.Add(new NoteEvent(Ticks(start), channel, MidiCommandCode.NoteOn, note.Pitch, note.Velocity));
            track.Add(new NoteEvent(Ticks(end), channel, MidiCommandCode.NoteOff, note.Pitch, 0));
        }

        // A note may outlast the requested length, so the track ends at whichever comes later.
        track.Add(new MetaEvent(MetaEventType.EndTrack, 0, Math.Max(Ticks(seconds), track.Max(message => message.AbsoluteTime))));
        return midi;
    }

    /// <summary>
    /// A lag can put the first note before zero; it is held at tick 0.
    /// </summary>
    private static long Ticks(double seconds) => (long)Math.Round(Math.Max(0, seconds) * 1000);
}
