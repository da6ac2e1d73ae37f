using Zuv.ContentBuilder.Music.Audio;
using Zuv.ContentBuilder.Music.Notation;

namespace Zuv.ContentBuilder.Music.Studio;

/// <summary>Records a score stem by stem and balances the stems by their measured loudness.</summary>
internal static class Mixer
{
    /// <summary>In dBFS, with room for the encoder to overshoot.</summary>
    public const double Ceiling = -1.8;

    private const double RingOutSeconds = 1;
    private const double BandLufs = -18;
    private const double VoicesLufs = -18.3;

    public static (Sound Inst, Sound Voices) Song(Score score, Singer opponent)
    {
        var seconds = score.Seconds + RingOutSeconds;
        var inst = Band(score, seconds).FadeOut(RingOutSeconds).AtLoudness(BandLufs);
        var voices = Voices(score, opponent, seconds).FadeOut(RingOutSeconds).AtLoudness(VoicesLufs);

        // The drums' tallest peaks are taken off the band alone, so that they do not dent the voices.
        Limiter.Apply(-4, inst);
        Limiter.Apply(Ceiling, inst, voices);
        return (inst, voices);
    }

    public static Sound Instrumental(Score score) => Band(score, score.Seconds + RingOutSeconds).FadeOut(RingOutSeconds);

    /// <summary>Wraps what rings on after the last bar round to the first, as if the piece had always been playing.</summary>
    public static Sound Loop(Score score)
    {
        var once = Band(score, score.Seconds + 2 * score.RoomSeconds);
        return new Sound(score.Seconds).Add(once).Add(once, at: -score.Seconds);
    }

    public static Sound Band(Score score, double seconds)
    {
        var (mix, send) = (new Sound(seconds), new Sound(seconds));
        foreach (var notes in score.Accompaniment())
        {
            var instrument = notes.Key;
            var stem = Stem(instrument, notes, score.Tempo, seconds);
            mix.Add(stem, pan: instrument.Pan);
            send.Add(stem, instrument.Reverb);
            if (instrument.Echo == 0)
                continue;

            for (var repeat = 1; repeat <= 3; repeat++)
            {
                mix.Add(stem, Math.Pow(instrument.Echo, repeat),
                    at: repeat * 0.75 * score.Tempo.BeatSeconds, pan: repeat % 2 == 0 ? 0.8 : -0.8);
            }
        }

        return mix.Add(Reverb.Of(send, score.RoomSeconds)).Filter(Biquad.HighShelf(5000, 2));
    }

    private static Sound Stem(Instrument instrument, IEnumerable<Note> notes, Tempo tempo, double seconds)
    {
        var stem = SoundFont.Record(instrument, notes, tempo, seconds).Filter(Biquad.HighPass(instrument.LowCut));

        // Chords share the singers' register, so they give way where the vowels are; distortion, where it would rasp.
        if (instrument.Role == Role.Chords)
            stem.Filter(Biquad.Bell(1100, -2));
        else if (instrument.Role == Role.PowerChords)
            stem.Filter(Biquad.Bell(2800, -5));

        if (instrument.Pump > 0)
            stem.Shape(time => 1 - instrument.Pump * Duck(time / tempo.BeatSeconds % 1));

        return stem.AtLoudness(BandLufs + instrument.Level);
    }

    /// <summary>1 on the beat and 0 by the time the next is near, without a step that would click.</summary>
    private static double Duck(double phase) => Math.Max(Math.Pow(Math.Max(0, 1 - phase / 0.6), 2), (phase - 0.98) / 0.02);

    private static Sound Voices(Score score, Singer opponent, double seconds)
    {
        var voices = new Sound(seconds);
        foreach (var phrase in score.Phrases())
        {
            var singer = phrase.Side == Side.Player ? Cast.Tessan : opponent;
            var start = phrase.FirstBar * score.Tempo.BarSeconds;
            var take = new Sound(phrase.Bars * score.Tempo.BarSeconds);
            foreach (var note in phrase.Notes)
                take.Add(singer.Sing(note, score.Tempo), at: score.Tempo.Seconds(note.Start) - start);

            voices.Add(take.AtLoudness(phrase.Leads ? VoicesLufs : VoicesLufs - 5), at: start);
        }

        return voices.Add(Reverb.Of(voices, score.RoomSeconds), 0.2).Filter(Biquad.HighPass(70)).Mono();
    }
}
