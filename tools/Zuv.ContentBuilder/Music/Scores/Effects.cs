/*
 * Makes short sounds in two ways. Sting plays a bar of figures through a Score and the Mixer,
 * while the voice, thud and train effects are summed from Sound layers with their own gains and
 * start times, then filtered, faded or shaped as a whole.
 */
using Zuv.ContentBuilder.Music.Audio;
using Zuv.ContentBuilder.Music.Notation;
using Zuv.ContentBuilder.Music.Studio;
using static Zuv.ContentBuilder.Music.Scores.Orchestra;

namespace Zuv.ContentBuilder.Music.Scores;

internal static class Effects
{
    public static Sound Reward() => Sting(150, 1.5,
        Celesta.Solo().Plays("Gceg c' - ."), Harp.Plays("1234 x - ."),
        (Glockenspiel.Solo() with { Level = -7 }).Plays(". eg c' ."));

    /// <summary>One bar at 120, a beat to each label. It has no pitch, because it leads into songs in every key.</summary>
    public static Sound CountIn() => Sting(120, 2,
        (WoodBlocks with { Level = 0, Pan = 0 }).Plays("2 2 2 X"), Kit.Studio.Kick.Plays("o o x X"),
        Kit.Machine.Clap.Plays(". . . X"), Kit.Studio.Hats.Plays("x x x 2"));

    public static Sound DeathConfirm() => Sting(140, 2,
        Vibraphone.Solo().Plays("Gc eg - ."), Harp.Plays("1234 5 - ."), Kit.Studio.Kick.Plays("x .X . ."));

    /// <summary>Tessan's voice cracks.</summary>
    public static Sound Miss(int pitch, Vowel vowel) => new Sound(0.26)
        .Add(Cast.Tessan.Sing(pitch, vowel, 0.2, sag: 6))
        .Add(Cast.Tessan.Sing(pitch + 1, vowel, 0.16, sag: 8), 0.6)
        .Add(Thud(0.2), 2)
        .Filter(Biquad.LowPass(2600));

    /// <summary>Tessan runs out of breath and drops.</summary>
    public static Sound Death()
    {
        var fall = new Sound(1.7)
            .Add(Thud(0.3), 2)
            .Add(Cast.Tessan.Sing(74, Vowel.Ah, 0.14, sag: 1))
            .Add(Cast.Tessan.Sing(71, Vowel.Oh, 0.75, sag: 19).FadeOut(0.4), at: 0.18)
            .Add(Thud(0.5), 3, at: 0.9);
        // The reverb is taken from the dry fall before Add mixes it in. The last thud ends at 0.9
        // + 0.5 = 1.4 s, so the fade over the final 0.3 of 1.7 s touches only the tail.
        return fall.Add(Reverb.Of(fall, 1.1), 0.25).FadeOut(0.3);
    }

    /// <summary>A second of approach, three of crossing and one of fading away.</summary>
    public static Sound Train(double carriageSeconds, double rumbleHertz)
    {
        const double seconds = 5;
        // Seeding by the rumble gives the same train for the same arguments. The noise layers and
        // clacks share this one generator, so reordering them changes the sound.
        var random = new Random((int)rumbleHertz);
        var train = Noise(seconds).Filter(Biquad.LowPass(rumbleHertz)).Filter(Biquad.HighPass(50))
            .Add(Noise(seconds).Filter(Biquad.BandPass(4 * rumbleHertz, q: 1.5)), 0.08);
        // Clacks come in pairs: with 0.8 s to a carriage, at 0.2 and 0.4, then 1.0 and 1.2. The
        // carriage time must be above zero for the loop to end.
        for (var time = 0.2; time < seconds; time += carriageSeconds)
            train.Add(Clack(), 1.6, at: time).Add(Clack(), 1.2, at: time + carriageSeconds / 4);

        // Rises from 0 to full at 2.5 s and returns to 0 at 5; at 1 s it is about 0.45. Coming
        // last, it swells the clacks along with the rumble.
        return train.Shape(time => Math.Pow(Math.Sin(Math.PI * time / seconds), 1.5));

        Sound Noise(double length) => Sound.Of(length, _ => random.NextDouble() * 2 - 1);

        Sound Clack() => Noise(0.1).Shape(time => Math.Exp(-time / 0.018)).Filter(Biquad.BandPass(1.6 * rumbleHertz, q: 2));
    }

    /// <summary>
    /// The length is given apart from the tempo: at 140 the bar takes 1.71 s, which leaves 0.29 of
    /// DeathConfirm's 2 s for ringing.
    /// </summary>
    private static Sound Sting(int bpm, double seconds, params Figure[] band) =>
        Mixer.Band(new Score(new Tempo(bpm), Key.Natural, new Passage("C", band)), seconds).FadeOut(0.25);

    /// <summary>A sine that drops from 170 to 50 Hz as it dies.</summary>
    private static Sound Thud(double seconds) => Sound.Of(seconds, time =>
        Math.Sin(Math.Tau * (50 * time + 3.6 * (1 - Math.Exp(-time / 0.03)))) * Math.Exp(-6 * time / seconds)).FadeOut(0.02);
}
