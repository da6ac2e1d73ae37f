using Zuv.ContentBuilder.Music.Notation;

namespace Zuv.ContentBuilder.Music.Charts;

/// <summary>Lays a melody across the lanes as across a tiny keyboard: low on the left, high on the right.</summary>
internal static class Fingering
{
    private const int LaneCount = 4;

    /// <summary>Seconds; any sooner, and striking one lane twice is a chore.</summary>
    private const double FastestRepeat = 0.19;

    /// <summary>Finds the least awkward lanes, note by note keeping the best way to end in each lane.</summary>
    public static int[] Lanes(Note[] notes, Tempo tempo)
    {
        var pitches = notes.Select(note => note.Pitch).Order().ToList();
        var lanes = Enumerable.Range(0, LaneCount).ToArray();
        var best = lanes.Select(lane => (Cost: Misplacement(notes[0], lane), Lanes: (int[])[lane])).ToArray();
        foreach (var (from, to) in notes.Zip(notes.Skip(1)))
        {
            var gap = tempo.Seconds(to.Start) - tempo.Seconds(from.Start);
            best = Array.ConvertAll(lanes, lane => best
                .Select(way => (
                    Cost: way.Cost + Misplacement(to, lane) + Awkwardness(to.Pitch - from.Pitch, lane - way.Lanes[^1], gap),
                    Lanes: (int[])[.. way.Lanes, lane]))
                .MinBy(way => way.Cost));
        }

        return best.MinBy(way => way.Cost).Lanes;

        // By rank among the phrase's notes, so that all four lanes get their share.
        double Misplacement(Note note, int lane)
        {
            var rank = (pitches.IndexOf(note.Pitch) + pitches.LastIndexOf(note.Pitch) + 1) / 2.0 / pitches.Count;
            return 0.5 * Math.Pow(rank * LaneCount - 0.5 - lane, 2);
        }
    }

    private static double Awkwardness(int semitones, int move, double gap) => (semitones, move) switch
    {
        (_, 0) when gap < FastestRepeat => 100,
        (0, _) => 3 * Math.Abs(move),
        (_, 0) => 6,

        // A run longer than the keyboard has to start again from further back.
        _ when Math.Sign(move) != Math.Sign(semitones) => 7,
        _ => 0.5 * Math.Abs(Math.Abs(move) - Math.Clamp(Math.Abs(semitones) / 3.5, 1, LaneCount - 1)),
    };
}
