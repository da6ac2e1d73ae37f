/*
 * Turns a pattern of symbols into notes. Perform lays the pattern out over the passage through
 * Strokes, cuts the strokes of accompanying instruments where the chord changes, and asks Pitches
 * what each piece sounds under its chord. The instrument's role decides how a symbol is read, so
 * one pattern can mean different things to a drum, a bass or a lead.
 */
namespace Zuv.ContentBuilder.Music.Notation;

/// <summary>What one instrument plays in a passage, written against whichever chords that passage has.</summary>
internal sealed record Figure(Instrument Instrument, string Pattern, Placement Placement)
{
    /// <summary>
    /// Drums and leads keep their strokes whole because their pitches do not depend on the chord. A
    /// stroke with several pitches gives one note for each, all with the same start and length.
    /// </summary>
    public IEnumerable<Note> Perform(int bars, Progression chords, Key key) =>
        from written in Strokes(bars)
        from stroke in Instrument.Role is Role.Drum or Role.Lead ? [written] : chords.SplitAtChanges(written)
        from pitch in Pitches(stroke, chords, key)
        select new Note(pitch, stroke.Start, stroke.Length, Velocity(stroke));

    private IEnumerable<Stroke> Strokes(int bars)
    {
        var period = Grid.CountBars(Pattern);
        var firstBars = Placement switch
        {
            Placement.FirstBar => [0],
            Placement.LastBar => [bars - period],
            _ => Enumerable.Range(0, bars).Where(bar => bar % period == 0),
        };
        // A two-bar pattern in a five-bar passage starts at bars 0, 2 and 4, and the filter drops
        // the strokes of the last copy that would start in bar 5 or later.
        return firstBars
            .SelectMany(bar => Grid.Read(Pattern).Select(stroke => stroke with { Start = stroke.Start + bar * Grid.Bar }))
            .Where(stroke => stroke.Start < bars * Grid.Bar);
    }

    private int[] Pitches(Stroke stroke, Progression chords, Key key)
    {
        var chord = chords.Under(stroke);
        var root = chord.RootFrom(Instrument.Floor);
        var voicing = chord.Voicing(Instrument.Floor);
        // The order of the arms matters: a lead's symbols are note names, and digits mean
        // different things by role. For Role.Chords they count up the voicing, so with four tones
        // 5 is the lowest one an octave higher; for drums 2 picks the second key; elsewhere 3, 5,
        // 7 and 8 are chord degrees. A > plays a semitone below the root of the chord at the
        // stroke's end, to lead into it.
        return (Instrument.Role, stroke.Symbol[0]) switch
        {
            (Role.Lead, _) => [key.Pitch(stroke.Symbol)],
            (Role.Drum, 'X' or 'x' or 'o') => [Instrument.DrumKeys[0]],
            (Role.Drum, var digit) => [Instrument.DrumKeys[digit - '1']],
            (Role.Chords, 'X' or 'x' or 'o') => voicing,
            (Role.Chords, >= '1' and <= '9' and var digit) =>
                [voicing[(digit - '1') % voicing.Length] + (digit - '1') / voicing.Length * 12],
            (Role.PowerChords, 'X' or 'x' or 'o') => [root, root + chord.Fifth, root + 12],
            (_, 'X' or 'x' or 'o') => [root],
            (_, '3') => [root + chord.Third],
            (_, '5') => [root + chord.Fifth],
            (_, '7') => [root + chord.Top],
            (_, '8') => [root + 12],
            (_, 'v') => [root + chord.Fifth - 12],
            (_, '>') => [chords.At(stroke.End).RootFrom(Instrument.Floor) - 1],
            _ => throw new FormatException($"\"{stroke.Symbol}\" in \"{Pattern}\" means nothing as {Instrument.Role}."),
        };
    }

    /// <summary>A player leans on the beat and eases off between.</summary>
    private static int Velocity(Stroke stroke) =>
        stroke.Symbol switch { "X" => 112, "o" => 66, _ => 96 }
        - (stroke.Start % Grid.Beat == 0 ? 0 : stroke.Start % (Grid.Beat / 2) == 0 ? 4 : 9);
}
