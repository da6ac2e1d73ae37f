using Zuv.ContentBuilder.Music.Audio;
using Zuv.ContentBuilder.Music.Notation;

namespace Zuv.ContentBuilder.Music.Studio;

/// <summary>
/// A synthetic voice that sings nonsense syllables. Sampled choirs take tens of milliseconds to speak, which blurs the
/// beat that the player is aiming at; this speaks in two.
/// </summary>
/// <param name="Name">The character's resource name.</param>
/// <param name="Vowels">Long notes take the first; short ones vary.</param>
internal sealed record Singer(string Name, Vowel Consonant, params Vowel[] Vowels)
{
    private const double AttackSeconds = 0.002;
    private const double ReleaseSeconds = 0.014;

    /// <summary>The silence before the next note, which keeps even the fastest run distinct.</summary>
    private const double BreathSeconds = 0.02;

    private const int CycleLength = 2048;

    /// <summary>Semitones from the written pitch.</summary>
    public int Transpose { get; init; }

    /// <summary>Scales the vowels: above 1 for a small throat, below for a large one.</summary>
    public double Throat { get; init; } = 1;

    /// <summary>How fast the harmonics fall away: 1 is a sawtooth, 2 nearly a flute.</summary>
    public double Mellowness { get; init; } = 1;

    /// <summary>The level of the even harmonics; without them a voice turns hollow.</summary>
    public double EvenHarmonics { get; init; } = 1;

    /// <summary>Seconds from the consonant to the vowel.</summary>
    public double Opening { get; init; } = 0.03;

    /// <summary>Semitones below its pitch at which a note begins.</summary>
    public double Scoop { get; init; } = 0.5;

    /// <summary>In semitones; it sets in only on long notes.</summary>
    public double Vibrato { get; init; } = 0.2;

    /// <summary>The depth of a flutter at half the pitch, heard as a croak.</summary>
    public double Growl { get; init; }

    /// <summary>The level of a slightly mistuned double an octave up.</summary>
    public double Shimmer { get; init; }

    public Sound Sing(Note note, Tempo tempo)
    {
        var vowel = note.Length > Grid.Beat ? Vowels[0] : Vowels[(note.Pitch + note.Start % Grid.Bar / 24) % Vowels.Length];
        return Sing(note.Pitch, vowel, tempo.Seconds(note) - BreathSeconds);
    }

    /// <param name="sag">Semitones by which the note has gone flat at its end.</param>
    public Sound Sing(int pitch, Vowel vowel, double seconds, double sag = 0)
    {
        var hertz = 440 * Math.Pow(2, (pitch + Transpose - 69) / 12.0);
        var (closed, open) = (Cycle(hertz, Consonant), Cycle(hertz, vowel));
        var phase = 0.0;
        return Sound.Of(seconds, time =>
        {
            var vibrato = Vibrato * Math.Clamp((time - 0.16) / 0.25, 0, 1) * Math.Sin(Math.Tau * 5.6 * time);
            var bend = vibrato - Scoop * Math.Exp(-time / 0.018) - sag * Math.Pow(time / seconds, 2);
            phase += hertz * Math.Pow(2, bend / 12) / Sound.Rate;

            var tone = double.Lerp(Read(open, phase), Read(closed, phase), Math.Exp(-time / Opening));
            tone = tone * (1 + Growl * Math.Sin(Math.PI * phase)) + Shimmer * Math.Sin(Math.Tau * 2.006 * phase);
            var accent = 0.68 + 0.32 * Math.Exp(-time / 0.09);
            return tone * accent * Math.Min(1, Math.Min(time / AttackSeconds, (seconds - time) / ReleaseSeconds));
        });
    }

    /// <summary>One period of a vowel at a pitch, at unit power so that every syllable is as loud as the next.</summary>
    private double[] Cycle(double hertz, Vowel vowel)
    {
        var cycle = new double[CycleLength];
        for (var harmonic = 1; harmonic * hertz < 10_000; harmonic++)
        {
            var level = vowel.Gain(harmonic * hertz / Throat) / Math.Pow(harmonic, Mellowness)
                * (harmonic % 2 == 0 ? EvenHarmonics : 1) / (1 + Math.Pow(harmonic * hertz / 6000, 4));

            // Staggered phases sound the same and peak lower.
            var offset = 0.4 * harmonic * harmonic;
            for (var i = 0; i < CycleLength; i++)
                cycle[i] += level * Math.Sin(Math.Tau * harmonic * i / CycleLength + offset);
        }

        var rms = Math.Sqrt(cycle.Average(sample => sample * sample));
        return Array.ConvertAll(cycle, sample => sample / rms);
    }

    private static double Read(double[] cycle, double phase)
    {
        var place = phase % 1 * CycleLength;
        return double.Lerp(cycle[(int)place], cycle[((int)place + 1) % CycleLength], place % 1);
    }
}
