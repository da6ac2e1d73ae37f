/*
 * Builds the march from a full band and a lighter one for the trio, then hands the passages to
 * Score in playing order. The strain's chords return under the new melodies of bugles, and the
 * strain itself returns Together with more brass and percussion, so an edit to its chords affects
 * three passages.
 */
using Zuv.ContentBuilder.Music.Notation;
using static Zuv.ContentBuilder.Music.Notation.Turn;
using static Zuv.ContentBuilder.Music.Scores.Orchestra;

namespace Zuv.ContentBuilder.Music.Scores;

/// <summary>A brass-band march in B flat, with a singing trio.</summary>
internal static class FeatherParade
{
    public static Score Compose()
    {
        var kit = Kit.Concert;
        // The snare's two-bar figure loses its second bar to the fill at the end of an eight-bar
        // passage, because Score.Perform drops it there.
        Figure[] march =
        [
            Tuba.Plays("X 5 x 5 | X 5 x 3"),
            Horns.Plays(".x .x .x .x"),
            kit.Kick.Plays("X o x o"),
            kit.Snare.Plays("Xo xo Xo xo | Xo xo oox Xo"),
            kit.Snare.Fills("X ooo xxx X"),
            kit.Crash.Opens(),
        ];
        Figure[] stately =
        [
            Tuba.Plays("X - 5 -"),
            Pizzicato.Plays(".x .x .x .x"),
            Strings.Plays("x - - -"),
            Glockenspiel.Plays("1 . 3 ."),
            kit.Kick.Plays("x . o ."),
            kit.Snare.Plays(".o .o .o oo"),
            Timpani.Fills("x . oooo xxxX"),
        ];

        var fanfare = new Passage("Bb | Eb | Bb | F7",
            [.. march, Timpani.Plays("X . x ."), Trumpet.Plays("B BBB d f | g e--f g . | f d--e fd Bd | c FFF F .")]);
        // The _A is the seventh of Bb7, the chord under the second trade's first bar.
        var strain = new Passage("Bb | F7 | F7 | Bb | Bb7 | Eb | Bb F7 | Bb", march,
            Trade("F B--c dB FD | E c--d cA F.", "F A--B cA Fe | d B--c BF D."),
            Trade("F B--c dB _AF | G e--f ge B.", "f--e dB c--d ec | BF DF B -."));
        // The ^ raises the key's own note: with two flats e is E flat, so ^e is E natural, the
        // third of C7.
        var trio = new Passage("Eb | Bb | Cm7 F7 | Bb | Eb | Bb Gm | C7 | F7", stately,
            Trade("g - fe Bc | d - cB F.", "Gc ed cA Fe | dc Bc d -."),
            Trade("g - fe Be | f -d BG d.", "c^e g^e c--B Gc | AcA fc AF ."));
        var bugles = new Passage(strain.Chords, [.. march, Trombone.Plays("x - 3 5"), Timpani.Plays("x . . .")],
            Trade("BBB BF DF Bd | ccc cA FA c.", "eee ec AF Ac | ddd dB FB d."),
            Trade("fff fd B_A Fd | eee eB GB e.", "fed BF edc AF | BBB Bd B -."));
        var grandioso = strain.Together().Adding(
            Brass.Plays("X. . x. ."), Trombone.Plays("x - 3 5"), Glockenspiel.Plays("1 2 3 2"), Timpani.Plays("X . x ."));

        return new Score(new Tempo(116), Key.Flats(2),
            fanfare, strain, trio, bugles, grandioso,
            Passage.Ending("Bb", "B", Tuba, Horns, Brass, Timpani, kit.Kick, kit.Crash))
        {
            RoomSeconds = 1.8,
        };
    }
}
