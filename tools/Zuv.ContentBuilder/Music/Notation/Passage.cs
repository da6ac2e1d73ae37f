namespace Zuv.ContentBuilder.Music.Notation;

/// <summary>A verse, a chorus, a break: as long as its singers' turns, or as its chords when nobody sings.</summary>
internal sealed record Passage(string Chords, Figure[] Band, params Turn[][] Exchanges)
{
    /// <summary>Semitones of key change.</summary>
    public int Lift { get; init; }

    public IEnumerable<Turn> Turns => Exchanges.SelectMany(turns => turns);

    public int Bars => Exchanges.Length == 0 ? Grid.CountBars(Chords) : Turns.Sum(turn => turn.Bars);

    /// <summary>A last chord, struck by the band and held by both singers.</summary>
    public static Passage Ending(string chord, string sungNote, params Instrument[] band) =>
        new(chord, [.. band.Select(instrument => instrument.Opens("X - - ."))], [new Turn(Side.Both, $"{sungNote} - - .")]);

    public Passage Adding(params Figure[] figures) => this with { Band = [.. Band, .. figures] };

    /// <summary>The player calls and the opponent answers.</summary>
    public Passage Swapped() => Recast(side => side ^ Side.Both);

    /// <summary>The player sings every line, and the opponent a harmony.</summary>
    public Passage Together() => Recast(_ => Side.Both);

    private Passage Recast(Func<Side, Side> cast) =>
        this with { Exchanges = [[.. Turns.Select(turn => turn with { Side = cast(turn.Side) })]] };
}
