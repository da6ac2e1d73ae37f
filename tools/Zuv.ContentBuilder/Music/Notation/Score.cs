/*
 * Places the passages of Form end to end and reads them twice: Accompaniment gathers the band's
 * notes by instrument, and Phrases gathers the singers' notes turn by turn. PlacedPassages gives
 * both the same first bars, so voices and band stay aligned. Pitches are worked out in the written
 * key, and the passage's Lift is added last.
 */
namespace Zuv.ContentBuilder.Music.Notation;

/// <summary>A whole piece. Its audio and its charts are both read from here, so they cannot disagree.</summary>
internal sealed record Score(Tempo Tempo, Key Key, params Passage[] Form)
{
    /// <summary>The time the room's reverberation takes to die away.</summary>
    public double RoomSeconds { get; init; } = 1.4;

    public int Bars => Form.Sum(passage => passage.Bars);

    public double Seconds => Bars * Tempo.BarSeconds;

    public ILookup<Instrument, Note> Accompaniment() =>
        (from placed in PlacedPassages()
         from figure in placed.Passage.Band
         from note in Perform(figure, placed.Passage)
         select (figure.Instrument, Note: note with { Start = note.Start + placed.FirstBar * Grid.Bar }))
        .ToLookup(played => played.Instrument, played => played.Note);

    /// <summary>
    /// A turn for Both gives two phrases at the same bars, the player's melody and then the
    /// opponent's harmony below it.
    /// </summary>
    public IEnumerable<Phrase> Phrases()
    {
        foreach (var (passage, firstBar) in PlacedPassages())
        {
            var chords = new Progression(passage.Chords);
            var bar = 0;
            foreach (var turn in passage.Turns)
            {
                // Strokes count from the passage's start here, because chords are looked up from
                // there; Sing adds firstBar afterwards.
                var strokes = Grid.Read(turn.Melody).ConvertAll(stroke => stroke with { Start = stroke.Start + bar * Grid.Bar });
                yield return Sing(turn.Side == Side.Opponent ? Side.Opponent : Side.Player, leads: true, Melody);
                if (turn.Side == Side.Both)
                    yield return Sing(Side.Opponent, leads: false, stroke => chords.Under(stroke).HarmonyBelow(Melody(stroke)));
                bar += turn.Bars;

                int Melody(Stroke stroke) => Proofread(stroke, chords.Under(stroke), turn);

                Phrase Sing(Side side, bool leads, Func<Stroke, int> pitch) => new(side, leads, firstBar + bar, turn.Bars,
                [
                    .. from stroke in strokes
                       select new Note(pitch(stroke) + passage.Lift, stroke.Start + firstBar * Grid.Bar, stroke.Length),
                ]);
            }
        }
    }

    /// <summary>
    /// Throws when a note of a beat or longer clashes with its chord; shorter notes pass unchecked.
    /// </summary>
    private int Proofread(Stroke stroke, Chord chord, Turn turn)
    {
        var pitch = Key.Pitch(stroke.Symbol);
        return stroke.Length >= Grid.Beat && chord.ClashesWith(pitch)
            ? throw new FormatException($"The long {stroke.Symbol} in \"{turn.Melody}\" clashes with {chord.Name}.")
            : pitch;
    }

    private IEnumerable<Note> Perform(Figure figure, Passage passage)
    {
        var yieldsToFill = figure.Placement == Placement.Throughout
            && passage.Band.Any(other => other.Instrument == figure.Instrument && other.Placement == Placement.LastBar);
        // With a fill in an 8-bar passage, the ordinary figure keeps only the notes that start in
        // the first 7 bars.
        var end = (passage.Bars - (yieldsToFill ? 1 : 0)) * Grid.Bar;
        // A drum's pitch picks which drum is struck, so raising it would change the drum.
        var lift = figure.Instrument.Role == Role.Drum ? 0 : passage.Lift;
        return figure.Perform(passage.Bars, new Progression(passage.Chords), Key)
            .Where(note => note.Start < end)
            .Select(note => note with { Pitch = note.Pitch + lift });
    }

    /// <summary>
    /// Passages of 4, 8 and 8 bars begin at bars 0, 4 and 12.
    /// </summary>
    private IEnumerable<(Passage Passage, int FirstBar)> PlacedPassages() =>
        Form.Select((passage, index) => (passage, Form.Take(index).Sum(earlier => earlier.Bars)));
}
