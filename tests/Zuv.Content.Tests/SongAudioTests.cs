/*
 * Checks the instrumental and voice tracks of the shipped songs against their charts. Measure
 * decodes both tracks of a song and boils them down to a few numbers, and the tests look these up
 * in Measured by song name. Since Measured is filled by a static initialiser, a song that can't be
 * decoded, or a name that occurs twice, fails the whole class and not just its own case.
 */
namespace Zuv.Content.Tests;

public class SongAudioTests
{
    /// <summary>Decoding is the slow part, so each song is decoded once and only its measurements are kept.</summary>
    private static readonly Dictionary<string, Measurements> Measured =
        Shipped.Songs.AsParallel().Select(song => (song.Name, Measure(song.Name))).ToDictionary();

    public static TheoryData<string> Songs => [.. Shipped.Songs.Select(song => song.Name)];

    [Theory]
    [MemberData(nameof(Songs))]
    public void Every_note_is_sung_as_it_reaches_its_receptor(string song) => Assert.All(Measured[song].Onsets, onset =>
    {
        // The delay counts from the chart's time and so includes Chart.VisualOffsetMs, around
        // which the onset was searched.
        Assert.InRange(onset.DelayMs, 185, 215);
        Assert.True(onset.RiseDb > 6, "The note has no crisp attack.");
    });

    [Theory]
    [MemberData(nameof(Songs))]
    public void Both_tracks_together_do_not_clip(string song) => Assert.InRange(Measured[song].Peak, 0.5, 0.99);

    [Theory]
    [MemberData(nameof(Songs))]
    public void The_voices_neither_drown_nor_are_drowned(string song) =>
        Assert.InRange(Measured[song].VoicesOverBandDb, -2.5, 2.5);

    [Theory]
    [MemberData(nameof(Songs))]
    public void A_song_ends_soon_after_its_last_note(string song)
    {
        var last = Chart.AllOf(song)[^1].AllNotes.Last();
        var seconds = Measured[song].Seconds;

        Assert.InRange(seconds, 60, 120);
        // Chart times are in milliseconds. If the last note, its length and the offset add up to
        // 90,000, the song must last from 90.5 to 92.5 seconds.
        Assert.InRange(seconds - (last.Time + last.Length + Chart.VisualOffsetMs) / 1000, 0.5, 2.5);
    }

    [Fact]
    public void Songs_are_about_equally_loud() =>
        Assert.InRange(Measured.Values.Max(song => song.LevelDb) - Measured.Values.Min(song => song.LevelDb), 0, 2);

    private static Measurements Measure(string song)
    {
        var (inst, voices) = (Clip.Load($"Songs/{song}/Inst"), Clip.Load($"Songs/{song}/Voices"));
        var both = inst.Plus(voices);
        // Charts of one song share many note times, and Distinct has each measured once.
        var onsets =
            from time in Chart.AllOf(song).SelectMany(chart => chart.AllNotes).Select(note => note.Time).Distinct()
            let heard = voices.OnsetNear((time + Chart.VisualOffsetMs) / 1000)
            select new Onset(time, heard.Seconds * 1000 - time, heard.RiseDb);
        // Both tracks are compared from the last chart's first note on, so an introduction without
        // singing doesn't lower the voices' share.
        var singing = Chart.AllOf(song)[^1].AllNotes.First().Time / 1000;
        return new Measurements(inst.Seconds, both.Peak, both.Level(0, both.Seconds),
            voices.Level(singing, voices.Seconds) - inst.Level(singing, inst.Seconds), [.. onsets]);
    }

    private sealed record Measurements(double Seconds, double Peak, double LevelDb, double VoicesOverBandDb, Onset[] Onsets);

    private sealed record Onset(double ChartTime, double DelayMs, double RiseDb);
}
