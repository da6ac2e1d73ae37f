namespace Zuv.ContentBuilder.Music.Notation;

/// <summary>A chord as a lead sheet names it: a root (0 is C) and the semitones of its tones above that root.</summary>
internal sealed record Chord(string Name, int Root, int[] Intervals)
{
    private static readonly Dictionary<string, int[]> Qualities = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["sus4"] = [0, 5, 7],
        ["6"] = [0, 4, 7, 9],
        ["m6"] = [0, 3, 7, 9],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["m7b5"] = [0, 3, 6, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["9"] = [0, 4, 7, 10, 14],
        ["m9"] = [0, 3, 7, 10, 14],
    };

    public int Third => Intervals[1];

    public int Fifth => Intervals[2];

    /// <summary>The sixth or seventh; the octave of a plain triad.</summary>
    public int Top => Intervals.Length > 3 ? Intervals[3] : 12;

    public static Chord Parse(string name)
    {
        var accidental = name.ElementAtOrDefault(1) switch { '#' => 1, 'b' => -1, _ => 0 };
        return new Chord(name, Key.WhiteKey(name[0]) + accidental, Qualities[name[(accidental == 0 ? 1 : 2)..]]);
    }

    public bool Has(int pitch) => Intervals.Any(interval => (pitch - Root - interval) % 12 == 0);

    /// <summary>Whether a pitch is foreign to the chord and a semitone above one of its tones, the harshest place.</summary>
    public bool ClashesWith(int pitch) => !Has(pitch) && Has(pitch - 1);

    public int RootFrom(int floor) => Raise(Root, floor);

    /// <summary>
    /// The tones packed into the octave above a floor, so that successive chords move by small steps. Rich chords
    /// leave their root to the bass.
    /// </summary>
    public int[] Voicing(int floor) =>
        [.. Intervals.Skip(Intervals[^1] > 10 ? 1 : 0).Select(interval => Raise(Root + interval, floor)).Order()];

    /// <summary>A second voice for a melody note: the nearest chord tone a consonant interval below it.</summary>
    public int HarmonyBelow(int pitch) => pitch - ((int[])[3, 4, 5, 8, 9, 7, 12]).First(drop => drop == 12 || Has(pitch - drop));

    private static int Raise(int pitchClass, int floor) => floor + (((pitchClass - floor) % 12) + 12) % 12;
}
