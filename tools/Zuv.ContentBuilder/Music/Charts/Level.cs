using Zuv.ContentBuilder.Music.Notation;

namespace Zuv.ContentBuilder.Music.Charts;

/// <summary>One of a song's three charts. All follow the same singing; the easier ones keep its most prominent notes.</summary>
/// <param name="Share">How many of a bar's notes it asks for, from 0 to 1.</param>
/// <param name="MaxRate">Notes a second.</param>
/// <param name="MinGap">Seconds between any two notes.</param>
internal sealed record Level(string Suffix, double Share, double MaxRate, double MinGap, Func<Tempo, double> Speed)
{
    public static readonly Level[] All =
    [
        new("-easy", Share: 0.65, MaxRate: 1.75, MinGap: 0.33, _ => 1.3),
        new("", Share: 0.72, MaxRate: 4.5, MinGap: 0.16, tempo => 1.2 + tempo.Bpm / 220.0),
        new("-hard", Share: 1, MaxRate: 20, MinGap: 0, tempo => 1.2 + tempo.Bpm / 130.0),
    ];

    public Note[] Select(Phrase phrase, Tempo tempo)
    {
        List<Note> kept = [];
        foreach (var bar in phrase.Notes.GroupBy(note => note.Start / Grid.Bar))
        {
            var limit = kept.Count + Math.Min(Math.Ceiling(bar.Count() * Share), Math.Floor(MaxRate * tempo.BarSeconds));
            foreach (var note in bar.OrderByDescending(note => Prominence(note, phrase)))
            {
                var time = tempo.Seconds(note.Start);
                if (kept.Count < limit && kept.All(other => Math.Abs(tempo.Seconds(other.Start) - time) >= MinGap))
                    kept.Add(note);
            }
        }

        return [.. kept.OrderBy(note => note.Start)];
    }

    /// <summary>The notes a listener would clap: those on strong beats, and those with time after them.</summary>
    private static double Prominence(Note note, Phrase phrase)
    {
        var metre = ((int[])[Grid.Bar, Grid.Bar / 2, Grid.Beat, Grid.Beat / 2]).Count(pulse => note.Start % pulse == 0);
        var next = phrase.Notes.FirstOrDefault(other => other.Start > note.Start, note with { Start = note.Start + Grid.Beat });
        return metre + 2.0 * Math.Min(next.Start - note.Start, 2 * Grid.Beat) / Grid.Beat;
    }
}
