namespace Zuv.ContentBuilder.Music.Notation;

/// <summary>Turns ticks into time. Swing gives the first of each pair of notes the larger share (0.5 is straight).</summary>
internal readonly record struct Tempo(int Bpm, double Swing = 0.5, int SwungPair = Grid.Beat)
{
    public double BeatSeconds => 60.0 / Bpm;

    public double BarSeconds => Grid.BeatsPerBar * BeatSeconds;

    public static Tempo SwungEighths(int bpm, double swing) => new(bpm, swing);

    public static Tempo SwungSixteenths(int bpm, double swing) => new(bpm, swing, Grid.Beat / 2);

    public double Seconds(int tick)
    {
        var lag = tick % SwungPair == SwungPair / 2 ? (Swing - 0.5) * SwungPair : 0;
        return (tick + lag) * BeatSeconds / Grid.Beat;
    }

    public double Seconds(Note note) => Seconds(note.End) - Seconds(note.Start);
}
