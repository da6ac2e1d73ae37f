using System.Text.Json;
using ZuvEngine;

namespace Zuv.Testing;

/// <summary>A small song for a test: silence, and a chart at 120 beats a minute, which makes a step 125 ms.</summary>
public sealed record Chart(params Chart.Entry[] Notes)
{
    public const string SongName = "Test Song";
    public const string Folder = "Songs/" + SongName;

    public int Bpm { get; init; } = 120;

    public float Speed { get; init; } = 2;

    /// <summary>Of the music; by default it ends two seconds after the last note.</summary>
    public double? Seconds { get; init; }

    public static Chart operator +(Chart first, Chart second) => first with { Notes = [.. first.Notes, .. second.Notes] };

    public static Chart Tap(Lane lane, int atMs) => Hold(lane, atMs, forMs: 0);

    public static Chart Hold(Lane lane, int atMs, int forMs) => new(new Entry(atMs, lane.Index, forMs));

    public static Chart Opponent(Lane lane, int atMs) => new(new Entry(atMs, lane.Index + Lane.Count, 0));

    /// <summary>Taps that go round the lanes.</summary>
    public static Chart Taps(int count, int fromMs = 1000, int everyMs = 250) =>
        new([.. Enumerable.Range(0, count).Select(i => new Entry(fromMs + i * everyMs, i % Lane.Count, 0))]);

    /// <summary>Sixteen notes a second: twelve for the player, four for the opponent, and a hold on each side.</summary>
    public static Chart Dense(int count, int fromMs = 1000) => new([.. Enumerable.Range(0, count).Select(i => new Entry(
        Time: fromMs + i * 125 / 2,
        Type: i % Lane.Count == 3 ? Lane.Count + i / 4 % Lane.Count : (i - i / 4) % Lane.Count,
        Length: i % 16 is 0 or 3 ? 250 : 0))]);

    /// <summary>Adds the song's files, with the same chart for every difficulty.</summary>
    public TestContent AddTo(TestContent content, string song = SongName)
    {
        var sectionNotes = Notes.Select(note => new[] { note.Time, note.Type, note.Length });
        var notes = new[] { new { mustHitSection = true, sectionNotes } };
        var json = JsonSerializer.Serialize(new { song = new { player2 = "Rival", bpm = Bpm, speed = Speed, notes } });
        var silence = Wav.Silence(Seconds ?? Notes.Select(note => note.Time + note.Length).DefaultIfEmpty().Max() / 1000.0 + 2);
        foreach (var suffix in new[] { "", "-easy", "-hard" })
            content.With($"Songs/{song}/{song.ToLowerInvariant()}{suffix}.json", json);
        foreach (var track in new[] { "Inst", "Voices" })
            content.Without($"Songs/{song}/{track}.ogg").With($"Songs/{song}/{track}.wav", silence);
        return content;
    }

    /// <summary>Types 0 to 3 are the player's lanes, 4 to 7 the opponent's.</summary>
    public readonly record struct Entry(int Time, int Type, int Length);
}
