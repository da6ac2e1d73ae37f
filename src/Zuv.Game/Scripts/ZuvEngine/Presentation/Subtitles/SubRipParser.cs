using System.Globalization;
using System.Text.RegularExpressions;

namespace ZuvEngine;

/// <summary>The subtitles of a SubRip text, handed out in order as time passes.</summary>
public sealed partial class SubRipParser(string text)
{
    private const string Moment = "(?<h>[0-9]+):(?<m>[0-9]+):(?<s>[0-9]+(?:[,.][0-9]+)?)";

    private readonly Queue<SubtitleBlock> _blocks = new(Load(text));

    /// <summary>A block is a line of times and the text under it, up to an empty line. Anything else is skipped.</summary>
    public static List<SubtitleBlock> Load(string text)
    {
        var lines = text.TrimStart('\uFEFF').ReplaceLineEndings("\n").Split('\n', StringSplitOptions.TrimEntries);
        var blocks = new List<SubtitleBlock>();
        for (var i = 0; i < lines.Length; i++)
        {
            if (Times().Match(lines[i]) is not { Success: true } times)
                continue;

            var shown = lines.Skip(i + 1).TakeWhile(line => line.Length > 0).ToList();
            blocks.Add(new SubtitleBlock(Seconds(times, 0), Seconds(times, 1), string.Join('\n', shown)));
            i += shown.Count;
        }

        return blocks;
    }

    /// <returns><see cref="SubtitleBlock.Blank"/> while waiting for the next block, and null after the last.</returns>
    public SubtitleBlock? GetForTime(double seconds)
    {
        while (_blocks.TryPeek(out var block))
        {
            if (seconds <= block.To)
                return seconds >= block.From ? block : SubtitleBlock.Blank;
            _blocks.Dequeue();
        }

        return null;
    }

    private static double Seconds(Match times, int which)
    {
        return Read("h") * 3600 + Read("m") * 60 + Read("s");

        double Read(string part) =>
            double.Parse(times.Groups[part].Captures[which].Value.Replace(',', '.'), CultureInfo.InvariantCulture);
    }

    [GeneratedRegex($@"^{Moment}\s*-->\s*{Moment}")]
    private static partial Regex Times();
}
