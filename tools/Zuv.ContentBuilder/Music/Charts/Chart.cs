using System.Text.Json;
using Zuv.ContentBuilder.Music.Notation;
using Zuv.ContentBuilder.Music.Studio;

namespace Zuv.ContentBuilder.Music.Charts;

/// <summary>Writes a score's singing as a chart, one section to a bar.</summary>
internal static class Chart
{
    /// <summary>A note reaches its receptor this long after its chart time.</summary>
    private const int VisualOffsetMs = 200;

    private const int StepsPerBeat = 4;
    private const double ShortestHoldSeconds = 0.5;

    /// <summary>Added to a lane, this gives it to the singer whose section it is not.</summary>
    private const int OtherSide = 4;

    public static string Write(Song song, Singer opponent, Level level)
    {
        var tempo = song.Score.Tempo;
        var phrases = song.Score.Phrases().ToList();
        var entries = phrases.SelectMany(phrase => Entries(phrase, level, tempo))
            .ToLookup(entry => entry.Bar, entry => entry.Values);
        var sections = Enumerable.Range(0, song.Score.Bars).Select(bar => new
        {
            mustHitSection = phrases.FindLast(phrase => phrase.Leads && phrase.FirstBar <= bar)?.Side == Side.Player,
            typeOfSection = 0,
            lengthInSteps = Grid.BeatsPerBar * StepsPerBeat,
            sectionNotes = entries[bar].OrderBy(values => values[0]),
        }).ToList();

        return JsonSerializer.Serialize(new
        {
            song = new
            {
                song = song.Name,
                player1 = Cast.Tessan.Name,
                player2 = opponent.Name,
                bpm = tempo.Bpm,
                speed = Math.Round(level.Speed(tempo), 1),
                needsVoices = true,
                sections = sections.Count,
                notes = sections,
            },
        }) + "\n";
    }

    private static IEnumerable<(int Bar, int[] Values)> Entries(Phrase phrase, Level level, Tempo tempo)
    {
        var notes = level.Select(phrase, tempo);
        return notes.Zip(Fingering.Lanes(notes, tempo), (note, lane) => (note.Start / Grid.Bar, new[]
        {
            (int)Math.Round(tempo.Seconds(note.Start) * 1000) - VisualOffsetMs,
            phrase.Leads ? lane : lane + OtherSide,
            HoldMs(note, tempo),
        }));
    }

    /// <summary>A hold is whole steps, and lets go one before its note ends, to give the finger time to move.</summary>
    private static int HoldMs(Note note, Tempo tempo)
    {
        if (note.Length <= Grid.Beat || tempo.Seconds(note) < ShortestHoldSeconds)
            return 0;

        var step = tempo.BeatSeconds / StepsPerBeat;
        var steps = (int)Math.Round(tempo.Seconds(note) / step, 6) - 1;

        // Just over, because the game rounds down when it cuts a hold into pieces.
        return (int)(steps * step * 1000) + 1;
    }
}
