/*
 * Turns a text into placed letters in two passes. Read resolves markup into a font, colour and
 * advance for each letter, and Wrap then assigns each its line and x. Wrap overwrites only what it
 * computes itself, so it can run again at another width without a new Read.
 */
using System.Runtime.InteropServices;

namespace Zuv.Engine;

/// <summary>A text broken into lines. All measures are in ems, from the top left.</summary>
internal sealed class TextLayout
{
    public const float LineHeight = 1.2f;

    private const int SpacesPerTab = 4;

    private readonly List<Letter> _letters = [];
    private readonly List<float> _lineWidths = [];

    /// <param name="Color">Set by markup; null for the label's own.</param>
    public record struct Letter(char Character, Font Font, Color? Color, float Advance, float X = 0, int Line = 0);

    /// <summary>
    /// A view of the list's own storage, so Wrap's writes land in the list. It must not be kept
    /// across a Read, which refills the list.
    /// </summary>
    public Span<Letter> Letters => CollectionsMarshal.AsSpan(_letters);

    public ReadOnlySpan<float> LineWidths => CollectionsMarshal.AsSpan(_lineWidths);

    public Vector2 Size { get; private set; }

    /// <summary>Takes in a text; <see cref="Wrap"/> then places it.</summary>
    public void Read(ReadOnlySpan<char> text, FontFamily fonts, bool isBold, bool hasMarkup)
    {
        var boldness = isBold ? 1 : 0;
        Stack<Color>? colors = null;
        _letters.Clear();
        for (var i = 0; i < text.Length; i++)
        {
            // ApplyTag comes last because it changes the state. For "<b>", end is 2 and the tag is
            // the one character between; adding end to i lands on '>', which the loop then steps
            // over.
            if (hasMarkup && text[i] == '<' && text[i..].IndexOf('>') is > 0 and var end && ApplyTag(text.Slice(i + 1, end - 1)))
            {
                i += end;
                continue;
            }

            var font = boldness > 0 ? fonts.Bold : fonts.Regular;
            // Control characters take no width but stay in the list, since Wrap needs the '\n'.
            var advance = text[i] switch
            {
                '\t' => SpacesPerTab * font.Advance(' '),
                < ' ' => 0,
                _ => font.Advance(text[i]),
            };
            _letters.Add(new Letter(text[i], font, colors?.Count > 0 ? colors.Peek() : null, advance));
        }

        // Anything else in angle brackets is plain text.
        bool ApplyTag(ReadOnlySpan<char> tag)
        {
            if (tag is "b" or "/b")
                boldness += tag is "b" ? 1 : -1;
            else if (tag.StartsWith("color=") && ReadColor(tag["color=".Length..]) is { } color)
                (colors ??= new Stack<Color>()).Push(color);
            else
                return tag is "/color" && colors?.TryPop(out _) == true;
            // A "/color" with no colour open returned false above, and so is shown as text.
            return true;
        }
    }

    /// <summary>Breaks lines after a space where it can, and inside a word that is too long for a line.</summary>
    public void Wrap(float width)
    {
        var letters = Letters;
        var (x, inked, widest, lineStart, wordStart, inkedBeforeWord) = (0f, 0f, 0f, 0, 0, 0f);
        _lineWidths.Clear();
        for (var i = 0; i < letters.Length; i++)
        {
            var isBlank = char.IsWhiteSpace(letters[i].Character);
            // Blanks never cause a break, so trailing spaces may hang over the edge. Requiring i >
            // lineStart leaves at least one letter on a line; without it, a letter wider than the
            // line would break forever.
            if (!isBlank && x + letters[i].Advance > width && i > lineStart)
            {
                // Stepping i back places the whole word again on the new line. With advances of 1
                // and a width of 4, "ab cd" overflows at 'd': i returns to 3, the first line gets
                // width 2 without its space, and 'c' lands at x 0.
                var breaksAtSpace = wordStart > lineStart;
                i = breaksAtSpace ? wordStart : i;
                EndLine(breaksAtSpace ? inkedBeforeWord : inked, i);
            }

            (letters[i].X, letters[i].Line) = (x, _lineWidths.Count);
            x += letters[i].Advance;
            if (letters[i].Character == '\n')
                EndLine(inked, i + 1);
            else if (isBlank)
                (wordStart, inkedBeforeWord) = (i + 1, inked);
            else
                inked = x;
        }

        // Closes the last line even if it is empty, so an empty text still measures one line, 1.2
        // high.
        EndLine(inked, letters.Length);
        Size = new Vector2(widest, _lineWidths.Count * LineHeight);

        void EndLine(float lineWidth, int next)
        {
            _lineWidths.Add(lineWidth);
            (x, inked, widest, lineStart) = (0, 0, Math.Max(widest, lineWidth), next);
        }
    }

    private static Color? ReadColor(ReadOnlySpan<char> text) => text switch
    {
        "red" => new Color(1, 0, 0),
        "blue" => new Color(0, 0, 1),
        _ => Color.TryParse(text, out var color) ? color : null,
    };
}
