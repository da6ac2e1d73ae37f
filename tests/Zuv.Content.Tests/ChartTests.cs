/*
 * Checks that the charts of every shipped song can be played and grow harder from Easy to Hard.
 * Timings are in milliseconds, and Pace is in notes a second.
 */
namespace Zuv.Content.Tests;

public class ChartTests
{
    public static TheoryData<string> Songs => [.. Shipped.Songs.Select(song => song.Name)];

    [Theory]
    [MemberData(nameof(Songs))]
    public void A_finger_has_time_between_the_notes_of_its_lane(string song)
    {
        foreach (var lane in Chart.AllOf(song).SelectMany(chart => chart.AllNotes.GroupBy(note => (note.IsPlayers, note.Lane))))
        {
            // Pairs each note with the next, which relies on AllNotes being sorted by time. After
            // a note at 1000 held for 100, the next may come at 1180 at the earliest.
            Assert.All(lane.Zip(lane.Skip(1)), pair =>
            {
                Assert.True(pair.Second.Time - pair.First.Time >= 160, "The lane repeats too fast.");
                Assert.True(pair.Second.Time - pair.First.Time - pair.First.Length >= 80, "The hold runs into the next note.");
            });
        }
    }

    [Theory]
    [MemberData(nameof(Songs))]
    public void Every_chart_starts_gently_has_holds_and_uses_all_lanes(string song) => Assert.All(Chart.AllOf(song), chart =>
    {
        var notes = chart.PlayerNotes;

        Assert.InRange(notes[0].Time, 4000, 15_000);
        Assert.Contains(notes, note => note.Length >= chart.StepMs);
        // Whole-number division drops the fraction, so 45.9 percent still passes; an unused lane
        // gives 0 and fails.
        Assert.All(Enumerable.Range(0, 4), lane =>
            Assert.InRange(100 * notes.Count(note => note.Lane == lane) / notes.Length, 10, 45));
    });

    [Theory]
    [MemberData(nameof(Songs))]
    public void Easy_suits_a_beginner_and_each_level_asks_clearly_more(string song)
    {
        var charts = Chart.AllOf(song);

        Assert.InRange(charts[0].Pace, 1.1, 1.8);
        Assert.All(charts.Zip(charts.Skip(1)), pair =>
        {
            // After an Easy pace of 1.5, Normal must exceed 1.725.
            Assert.True(pair.Second.Pace > 1.15 * pair.First.Pace, $"{pair.First.Pace} notes a second, then {pair.Second.Pace}.");
            Assert.True(pair.Second.Speed > pair.First.Speed);
        });
    }

    /// <summary>
    /// The last chart of AllOf is the hard one.
    /// </summary>
    [Fact]
    public void The_last_song_tests_a_good_player() => Assert.InRange(Chart.AllOf(Shipped.Songs.Last().Name)[^1].Pace, 6, 8);
}
