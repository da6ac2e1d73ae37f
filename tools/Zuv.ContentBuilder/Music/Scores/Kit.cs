using Zuv.ContentBuilder.Music.Notation;

namespace Zuv.ContentBuilder.Music.Scores;

/// <summary>A drum kit, with a fader for each drum.</summary>
/// <param name="trim">Raises or lowers the whole kit, in LU.</param>
internal sealed class Kit(int program, double trim = 0)
{
    public static readonly Kit Studio = new(0);
    public static readonly Kit Room = new(8);
    public static readonly Kit Rock = new(16, trim: 0.5);
    public static readonly Kit Machine = new(25);
    public static readonly Kit Jazz = new(32, trim: -2.5);
    public static readonly Kit Concert = new(48, trim: -2);

    public Instrument Kick => field ??= Drum(-2, 36) with { LowCut = 35, Reverb = 0.03 };

    public Instrument Snare => field ??= Drum(-3.5, 38) with { LowCut = 110 };

    public Instrument Rim => field ??= Drum(-8, 37);

    public Instrument Clap => field ??= Drum(-6, 39);

    /// <summary>1 is closed, 2 open and 3 the pedal.</summary>
    public Instrument Hats => field ??= Drum(-11, 42, 46, 44) with { LowCut = 400, Reverb = 0.08 };

    public Instrument Ride => field ??= Drum(-9, 51) with { LowCut = 400 };

    public Instrument Crash => field ??= Drum(-8, 57) with { LowCut = 300 };

    /// <summary>From high (1) to low (4).</summary>
    public Instrument Toms => field ??= Drum(-3, 48, 47, 45, 41) with { LowCut = 60 };

    public Instrument Drum(double level, params int[] keys) =>
        new(Role.Drum, program, trim + level) { DrumKeys = keys, Reverb = 0.2 };
}
