namespace Zuv.ContentBuilder.Music.Notation;

/// <summary>
/// A key signature, which spells melodies. <c>C</c> to <c>B</c> is the octave from middle C and <c>c</c> to <c>b</c> the
/// next; a following <c>,</c> or <c>'</c> moves an octave down or up, a leading <c>_</c> or <c>^</c> a semitone.
/// </summary>
internal readonly record struct Key(int Accidentals)
{
    private const string OrderOfSharps = "FCGDAEB";

    public static Key Natural => new(0);

    public static Key Sharps(int count) => new(count);

    public static Key Flats(int count) => new(-count);

    /// <summary>Semitones from C up to a capital letter's white key.</summary>
    public static int WhiteKey(char letter) =>
        "C D EF G A B".IndexOf(letter) is >= 0 and var semitones ? semitones : throw new FormatException($"{letter} is no note.");

    public int Pitch(string symbol)
    {
        var letter = symbol.Single(char.IsLetter);
        var name = char.ToUpperInvariant(letter);
        var place = OrderOfSharps.IndexOf(name);
        var signature = place < Accidentals ? 1 : place >= OrderOfSharps.Length + Accidentals ? -1 : 0;
        var marks = symbol.Sum(mark => mark switch { '^' => 1, '_' => -1, '\'' => 12, ',' => -12, _ => 0 });
        return (char.IsUpper(letter) ? 60 : 72) + WhiteKey(name) + signature + marks;
    }
}
