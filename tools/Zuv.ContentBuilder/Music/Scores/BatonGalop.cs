/*
 * Builds the galop in layers: instruments turn text into figures, figures and chords make a
 * Passage, and the passages reach Score in the order they are heard. The theme is written once and
 * comes back Swapped and Together, so a change to its notes is heard in all three places. The
 * melodies pass through Score.Phrases, which throws when a long note clashes with its chord.
 */
using Zuv.ContentBuilder.Music.Notation;
using static Zuv.ContentBuilder.Music.Notation.Turn;
using static Zuv.ContentBuilder.Music.Scores.Orchestra;

namespace Zuv.ContentBuilder.Music.Scores;

/// <summary>A headlong orchestral galop in D, in rondo form.</summary>
internal static class BatonGalop
{
    public static Score Compose()
    {
        var kit = Kit.Concert;
        // The snare's fill takes over the last bar, where Score.Perform drops the snare's ordinary
        // figure.
        Figure[] gallop =
        [
            Tuba.Plays("X 5 x 5"),
            Horns.Plays(".x .x .x .x"),
            Pizzicato.Plays("1x 2x 1x 2x"),
            kit.Kick.Plays("X x X x"),
            kit.Snare.Plays("x.oo xo x.oo xo"),
            kit.Snare.Fills("x.oo xo xxxx X"),
            kit.Crash.Opens(),
        ];
        Figure[] tiptoe =
        [
            UprightBass.Plays("X. 5. x. 5."),
            Pizzicato.Plays(".x .x .x .x"),
            Strings.Plays("x - - -"),
            WoodBlocks.Plays("1.22 12 1.22 12"),
            kit.Kick.Plays("x . x ."),
            Timpani.Fills("x . xxxx X"),
        ];

        var intro = new Passage("D | Bm | G | A7",
            [.. gallop, Timpani.Plays("X . x ."), Trumpet.Plays("d.dd dA df a. | f.ff fd B . | g.gg gd Bd gB | Ac eg a .")]);
        var theme = new Passage("D | A7 | A7 | D | G | D | E7 | A7", gallop,
            Trade("A.Ad fd Ad fa | ge ce A -.", "A.Ac ec Ac eg | fd Ad F.FG A."),
            Trade("B.Bd gd Bd gd | fd Af d -.", "e.ed B^G E^G Bd | c.cB Ac e.ec A."));
        // The ^A is the third of F#7, which the key's two sharps do not supply.
        var minor = new Passage("Bm | F#7 | F#7 | Bm | G | D | Em A7 | D", tiptoe,
            Trade("Bc d.dc BF Bd | c^A Fc - .", "^AB c.cB ^AF ^Ac | dB Fd -c Bd"),
            Trade("gf e.ed Bd gB | Ad fa - .", "gfe. Be edc. Ac | dA FA d -."));
        // Four chords go round twice beneath eight bars of turns.
        var broad = new Passage("G | D | A7 | D",
            [.. gallop, Strings.Plays("x - - -"), Trombone.Plays("x - 5 3"), Glockenspiel.Plays("3 . 2 .")],
            Trade("d -B GB dg | f -d A -.", "efg. ec ABc. eg | fga. fd Ad f."),
            Trade("g -d Bd gd | a -f d -.", "gfe. ce edc. Ac | d.dd fd d -."));
        var xylophone = Xylophone.Plays("1.12 32 1.12 34");

        // A bar lasts 4 * 60 / 152, about 1.58 seconds.
        return new Score(new Tempo(152), Key.Sharps(2),
            intro, theme, minor, theme.Swapped().Adding(xylophone), broad,
            theme.Together().Adding(xylophone, Brass.Plays("X. . x. ."), Timpani.Plays("X . x .")),
            Passage.Ending("D", "d", Tuba, Horns, Brass, Strings, Timpani, kit.Kick, kit.Crash))
        {
            RoomSeconds = 1.7,
        };
    }
}
