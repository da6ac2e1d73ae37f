namespace Zuv.ContentBuilder.Music.Notation;

/// <summary>Chords by the bar, <c>"F6 Dm7 | Gm7"</c>, going round for as long as they are needed.</summary>
internal sealed class Progression(string text)
{
    private readonly Chord[][] _bars =
        [.. text.Split('|').Select(bar => bar.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Chord.Parse).ToArray())];

    public Chord At(int tick)
    {
        var bar = _bars[tick / Grid.Bar % _bars.Length];
        return bar[tick % Grid.Bar * bar.Length / Grid.Bar];
    }

    /// <summary>The chord a stroke belongs to: one pushed just ahead of a beat and held over it takes that beat's.</summary>
    public Chord Under(Stroke stroke)
    {
        var nextBeat = (stroke.Start + Grid.Beat - 1) / Grid.Beat * Grid.Beat;
        var isPushed = nextBeat - stroke.Start <= Grid.Beat / 2 && stroke.End > nextBeat;
        return At(isPushed ? nextBeat : stroke.Start);
    }

    /// <summary>Strikes a held stroke again wherever the chord changes beneath it.</summary>
    public IEnumerable<Stroke> SplitAtChanges(Stroke stroke)
    {
        for (var beat = (stroke.Start / Grid.Beat + 1) * Grid.Beat; beat < stroke.End; beat += Grid.Beat)
        {
            if (At(beat).Name == Under(stroke).Name)
                continue;

            yield return stroke with { Length = beat - stroke.Start };
            stroke = stroke with { Start = beat, Length = stroke.End - beat };
        }

        yield return stroke;
    }
}
