using System.Text.RegularExpressions;

namespace Zuv.ContentBuilder.Music.Notation;

/// <summary>
/// The rhythm notation that melodies and accompaniments share. Bars are parted by <c>|</c> and their four beats by
/// spaces, and the symbols of a beat share it evenly: <c>"x xx xxx xxxx"</c> is a quarter, two eighths, a triplet and
/// four sixteenths. <c>.</c> rests and <c>-</c> holds the symbol before it.
/// </summary>
internal static partial class Grid
{
    /// <summary>Ticks to a beat.</summary>
    public const int Beat = 48;
    public const int BeatsPerBar = 4;
    public const int Bar = BeatsPerBar * Beat;

    public static int CountBars(string text) => text.Count('|') + 1;

    public static List<Stroke> Read(string text)
    {
        List<Stroke> strokes = [];
        var tick = 0;
        foreach (var beat in text.Split('|').SelectMany(BeatsOf))
        {
            var symbols = Symbol().Matches(beat);
            var length = Beat / symbols.Count;
            if (length * symbols.Count != Beat)
                throw new FormatException($"The beat \"{beat}\" does not divide evenly.");

            foreach (var symbol in symbols.Select(match => match.Value))
            {
                if (symbol == "-")
                    strokes[^1] = strokes[^1] with { Length = strokes[^1].Length + length };
                else
                    strokes.Add(new Stroke(symbol, tick, length));
                tick += length;
            }
        }

        strokes.RemoveAll(stroke => stroke.Symbol == ".");
        return strokes;
    }

    private static string[] BeatsOf(string bar) =>
        bar.Split(' ', StringSplitOptions.RemoveEmptyEntries) is { Length: BeatsPerBar } beats
            ? beats
            : throw new FormatException($"The bar \"{bar}\" does not have {BeatsPerBar} beats.");

    [GeneratedRegex(@"[_^]?\S[,']?")]
    private static partial Regex Symbol();
}
