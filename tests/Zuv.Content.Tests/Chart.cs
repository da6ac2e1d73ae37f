/*
 * Reads a song's charts and turns their raw entries into notes with a time, a lane from 0 to 3 and
 * an owner.
 */
namespace Zuv.Content.Tests;

internal sealed record Chart(int Bpm, double Speed, Chart.Section[] Notes)
{
    public const double VisualOffsetMs = 200;

    /// <summary>
    /// A quarter of a beat in milliseconds: 60,000 / Bpm / 4, so 100 at 150 beats a minute.
    /// </summary>
    public double StepMs => 15_000.0 / Bpm;

    /// <summary>
    /// An entry holds time, raw lane and length. Raw lanes 0 to 3 are the player's in a must-hit
    /// section, 4 to 7 otherwise: raw lane 5 with MustHitSection false becomes the player's lane 1.
    /// </summary>
    public IEnumerable<Note> AllNotes =>
        from section in Notes
        from entry in section.SectionNotes
        orderby entry[0]
        select new Note(entry[0], (int)entry[1] % 4, entry[2], section.MustHitSection == entry[1] < 4);

    public Note[] PlayerNotes => [.. AllNotes.Where(note => note.IsPlayers)];

    /// <summary>Notes a second while it is the player's turn.</summary>
    public double Pace => PlayerNotes.Length / (Notes.Count(section => section.MustHitSection) * 16 * StepMs / 1000);

    /// <summary>Easy, Normal and Hard.</summary>
    public static Chart[] AllOf(string song) => Array.ConvertAll(
        ["-easy", "", "-hard"], suffix => Shipped.Read<Root>($"Songs/{song}/{song.ToLowerInvariant()}{suffix}.json").Song);

    private sealed record Root(Chart Song);

    internal sealed record Section(bool MustHitSection, double[][] SectionNotes);

    internal sealed record Note(double Time, int Lane, double Length, bool IsPlayers);
}
