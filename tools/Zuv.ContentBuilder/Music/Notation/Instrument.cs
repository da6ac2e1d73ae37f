namespace Zuv.ContentBuilder.Music.Notation;

/// <summary>A General MIDI patch with its channel on the mixing desk.</summary>
/// <param name="Level">Loudness while it plays, in LU against the others. The mixer measures its stem to match.</param>
internal sealed record Instrument(Role Role, int Program, double Level)
{
    /// <summary>The lowest pitch of its chords and roots.</summary>
    public int Floor { get; init; } = 53;

    public int[] DrumKeys { get; init; } = [];

    /// <summary>The share of a note's written length that sounds.</summary>
    public double Gate { get; init; } = 0.92;

    /// <summary>Seconds between the strings of a chord.</summary>
    public double Strum { get; init; }

    /// <summary>Seconds the patch takes to speak; it plays that much early, to be heard on the beat.</summary>
    public double Lag { get; init; }

    /// <summary>From -1 (left) to 1 (right).</summary>
    public double Pan { get; init; }

    /// <summary>In hertz. Everything but kick and bass stays out of the low end.</summary>
    public double LowCut { get; init; } = 140;

    public double Reverb { get; init; } = 0.25;

    /// <summary>The level of its dotted-eighth echo.</summary>
    public double Echo { get; init; }

    /// <summary>How far it ducks on every beat, from 0 to 1.</summary>
    public double Pump { get; init; }

    /// <summary>Repeats a pattern all through a passage.</summary>
    public Figure Plays(string pattern) => new(this, pattern, Placement.Throughout);

    public Figure Opens(string bar = "X - - -") => new(this, bar, Placement.FirstBar);

    /// <summary>Plays this in a passage's last bar, in place of its pattern.</summary>
    public Figure Fills(string bar) => new(this, bar, Placement.LastBar);

    /// <summary>The same sound, reading melodies from the front of the mix.</summary>
    public Instrument Solo() => this with { Role = Role.Lead, Level = 2, Pan = 0, Pump = 0 };
}
