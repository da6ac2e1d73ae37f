/*
 * Defines the instruments that the scores import with using static. Four private factories, Bass,
 * Chords, Amplified and Lead, set a role and its defaults, and a with expression then overrides
 * them for a single instrument; hand percussion comes from Kit.Studio instead. The Mixer reads the
 * outcome: it brings a stem to -18 LUFS plus Level, filters it by LowCut and Role, places it at
 * Pan and sends it to the room by Reverb. A change here is heard in every score that uses the
 * instrument.
 */
using Zuv.ContentBuilder.Music.Notation;

namespace Zuv.ContentBuilder.Music.Scores;

/// <summary>Every instrument the scores call for, seated and levelled.</summary>
internal static class Orchestra
{
    /// <summary>
    /// Program numbers follow General MIDI counted from zero, so 32 is the acoustic bass and 0 the
    /// grand piano; a list counted from one is off by one.
    /// </summary>
    public static readonly Instrument UprightBass = Bass(32);
    public static readonly Instrument FingerBass = Bass(33);
    public static readonly Instrument PickBass = Bass(34);
    public static readonly Instrument SlapBass = Bass(36) with { Gate = 0.8 };
    public static readonly Instrument SynthBass = Bass(38);
    public static readonly Instrument RoundBass = Bass(39);
    /// <summary>
    /// Bass gives Reverb 0, so the tuba has to ask for its own share of the room.
    /// </summary>
    public static readonly Instrument Tuba = Bass(58) with { Floor = 36, Gate = 0.7, Lag = 0.015, Reverb = 0.15 };

    /// <summary>
    /// At -2.5 the stem is brought to -20.5 LUFS. Level sets the measured loudness of the whole
    /// stem, so a busier pattern does not make the instrument louder overall.
    /// </summary>
    public static readonly Instrument Piano = Chords(0, -2.5, pan: -0.15);
    public static readonly Instrument ElectricPiano = Chords(4, -2.5, pan: -0.15);
    public static readonly Instrument Clavinet = Chords(7, -5, pan: -0.45) with { Gate = 0.6, Reverb = 0.1 };
    public static readonly Instrument Organ = Chords(16, -6, pan: 0.3);
    public static readonly Instrument RockOrgan = Chords(18, -6.5, pan: 0.1) with { Floor = 58 };
    public static readonly Instrument Bandoneon = Chords(23, -4, pan: 0.3) with { Gate = 0.7, Lag = 0.02 };

    public static readonly Instrument Celesta = Chords(8, -8, pan: 0.4) with { Floor = 72, Reverb = 0.45 };
    public static readonly Instrument Glockenspiel = Chords(9, -11, pan: 0.4) with { Floor = 76, Reverb = 0.4 };
    public static readonly Instrument Vibraphone = Chords(11, -7, pan: 0.4) with { Floor = 65, Reverb = 0.4 };
    public static readonly Instrument Marimba = Chords(12, -5, pan: -0.35) with { Floor = 55, Echo = 0.3 };
    public static readonly Instrument Xylophone = Chords(13, -10, pan: 0.45) with { Floor = 72 };
    public static readonly Instrument Harp = Chords(46, -6, pan: -0.4) with { Floor = 60, Reverb = 0.4 };

    public static readonly Instrument NylonGuitar = Chords(24, -2, pan: -0.25) with { Floor = 52, Strum = 0.006 };
    public static readonly Instrument JazzGuitar = Chords(26, -6, pan: 0.45) with { Floor = 50, Gate = 0.55, Strum = 0.006 };
    public static readonly Instrument CleanGuitar = Chords(27, -6, pan: 0.5) with { Floor = 59, Gate = 0.55, Strum = 0.004 };
    public static readonly Instrument Banjo = Chords(105, -8, pan: 0.5) with { Floor = 55 };
    /// <summary>
    /// The two amplified guitars have opposite pans, so they stay apart when a score plays both at
    /// once.
    /// </summary>
    public static readonly Instrument CrunchGuitar = Amplified(29, pan: -0.65);
    public static readonly Instrument HeavyGuitar = Amplified(30, pan: 0.65);

    public static readonly Instrument Strings =
        Chords(48, -7, pan: 0.15) with { Floor = 57, Gate = 0.99, Lag = 0.02, Reverb = 0.45 };
    public static readonly Instrument Pizzicato = Chords(45, -5, pan: -0.4) with { Lag = 0.015, Reverb = 0.35 };
    public static readonly Instrument Brass = Chords(61, -4, pan: 0.25) with { Floor = 58, Gate = 0.8, Lag = 0.012 };
    public static readonly Instrument Horns = Chords(60, -3.5, pan: -0.3) with { Gate = 0.7, Lag = 0.025, Reverb = 0.35 };
    public static readonly Instrument Saxophones = Chords(66, -6, pan: 0.35) with { Floor = 51, Lag = 0.015 };
    /// <summary>
    /// Level replaces the 1.5 from Bass, giving -24 LUFS. The role stays Role.Bass, so the mixer's
    /// dip for chord instruments does not apply, and LowCut stays at 35.
    /// </summary>
    public static readonly Instrument Trombone = Bass(57) with { Level = -6, Floor = 45, Pan = 0.35, Reverb = 0.3 };
    public static readonly Instrument Timpani = Bass(47) with { Level = -4, Floor = 41, Reverb = 0.3 };

    public static readonly Instrument WarmPad = Chords(89, -5, pan: 0) with { Gate = 0.99, Lag = 0.04, Reverb = 0.5 };
    public static readonly Instrument PolySynth = Chords(90, -4, pan: 0.1) with { Floor = 56, Lag = 0.015, Reverb = 0.35 };
    /// <summary>
    /// The mixer repeats the stem three times, three quarters of a beat apart and on alternating
    /// sides, at gains of 0.45, about 0.2 and about 0.09.
    /// </summary>
    public static readonly Instrument Pluck = Chords(80, -10, pan: 0.3) with { Floor = 68, Gate = 0.45, Echo = 0.45 };

    public static readonly Instrument Trumpet = Lead(56);
    public static readonly Instrument MutedTrumpet = Lead(59);
    public static readonly Instrument AltoSax = Lead(65);
    public static readonly Instrument Flute = Lead(73);
    public static readonly Instrument Violin = Lead(40);
    public static readonly Instrument Harmonica = Lead(22);
    /// <summary>
    /// Shares program 29 with CrunchGuitar, but as a lead it is spared the 2800 Hz dip and the 100
    /// Hz low cut, and it sits louder.
    /// </summary>
    public static readonly Instrument LeadGuitar = Lead(29) with { Echo = 0.25 };

    /// <summary>
    /// The last number is a General MIDI percussion key, 82 for the shaker, not a program number as
    /// in the factories.
    /// </summary>
    public static readonly Instrument Shaker = Kit.Studio.Drum(-14, 82) with { Pan = -0.3, Lag = 0.028 };
    public static readonly Instrument Tambourine = Kit.Studio.Drum(-13, 54) with { Pan = 0.3 };
    /// <summary>
    /// Three keys make one instrument, and scores choose among them with the digits 1 to 3, as in
    /// ". 1 . 23".
    /// </summary>
    public static readonly Instrument Congas = Kit.Studio.Drum(-9, 62, 63, 64);
    public static readonly Instrument Castanets = Kit.Studio.Drum(-12, 85);
    public static readonly Instrument WoodBlocks = Kit.Studio.Drum(-12, 76, 77);

    /// <summary>
    /// The bass lands at -16.5 LUFS. Reverb 0 keeps it out of the reverb send, so low notes do not
    /// blur the room.
    /// </summary>
    private static Instrument Bass(int program) => new(Role.Bass, program, Level: 1.5) { Floor = 33, LowCut = 35, Reverb = 0 };

    /// <summary>
    /// Level and pan are parameters because they differ from one instrument to the next.
    /// Role.Chords makes the mixer take 2 dB out around 1100 Hz, leaving space for the singers.
    /// </summary>
    private static Instrument Chords(int program, double level, double pan) => new(Role.Chords, program, level) { Pan = pan };

    /// <summary>
    /// The high LowCut leaves the lowest range to the bass, and Role.PowerChords brings a 5 dB dip
    /// at 2800 Hz.
    /// </summary>
    private static Instrument Amplified(int program, double pan) =>
        new(Role.PowerChords, program, Level: -3.5) { Floor = 40, Pan = pan, Gate = 0.8, LowCut = 100, Reverb = 0.12 };

    /// <summary>
    /// Melodies get the highest default of the factories, -16 LUFS, so that they stand out from the
    /// accompaniment.
    /// </summary>
    private static Instrument Lead(int program) => new(Role.Lead, program, Level: 2) { Reverb = 0.35 };
}
