/*
 * Builds a tango around two contrasting accompaniments: marcato for the intro, proud and variation
 * passages, and habanera for swoon. Compose writes the sung lines as Trade pairs, reuses proud's
 * chords for the variation and proud itself for the finale, and passes the passages to the Score
 * in playing order. The violin has the tune in the intro, where nothing is sung.
 */
using Zuv.ContentBuilder.Music.Notation;
using static Zuv.ContentBuilder.Music.Notation.Turn;
using static Zuv.ContentBuilder.Music.Scores.Orchestra;

namespace Zuv.ContentBuilder.Music.Scores;

/// <summary>A tango in G minor: clipped and proud, then swooning.</summary>
internal static class TalonTango
{
    public static Score Compose()
    {
        var kit = Kit.Concert;
        Figure[] marcato =
        [
            UprightBass.Plays("X. 5. x. 5.x>"),
            Bandoneon.Plays("X. x. X. xX"),
            Piano.Plays("X. o. x. o."),
            kit.Kick.Plays("x . x .o"),
            kit.Snare.Plays("x o x oX"),
            kit.Snare.Fills("x o oooo X"),
        ];
        // Shares no figures with marcato, so a change meant for the whole piece has to be made in
        // both.
        Figure[] habanera =
        [
            UprightBass.Plays("X -5 8 5"),
            Piano.Plays("1 -2 x o"),
            Strings.Plays("x - - -"),
            Pizzicato.Plays(". .x x x"),
            kit.Kick.Plays("x .o x ."),
            Castanets.Plays("x .oxo x x"),
            kit.Crash.Opens(),
        ];

        var intro = new Passage("Gm | Cm | Eb | D7",
            [.. marcato, Violin.Plays("d g -a bg | c' - -b ag | b -a g e | d.^f. a. d .")]);
        var proud = new Passage("Gm | D7 | D7 | Gm | G7 | Cm | Gm D7 | Gm", marcato,
            Trade(".D GA B.AG ^FG | A--^F DE D -.", ".D ^FA c.BA GA | B--G DG Bd ."),
            Trade(".G ^Bd f.ed ^Bd | e--c G_A G -.", "d.cB AG c.BA ^FD | GB d^c d -."));
        // Four two-bar phrases fill the eight chords. Over A7 the key's E flat does not fit, so
        // the seventh bar writes ^e for E natural and ^c for C sharp.
        var swoon = new Passage("Eb | Bb | Cm | Gm | Eb | Bb | A7 | D7", habanera,
            Trade("g -f efed eB | d -c BcBA B.", "e -d cdcB cG | B -A GAG^F GD"),
            Trade("g -f efed eg | f -e dedc d.", "^c^e g^e ^cd^c^B A^c | d.d. cBA^F D -."));
        var variation = new Passage(proud.Chords, [.. marcato, Pizzicato.Plays("1 3 2 4"), Castanets.Plays("oxox x . x")],
            Trade("GABc dd .B GB | ABcd ee .c A.", "^FGAB cc .A ^FA | GABc dd .B G."),
            Trade("G^Bde ff .d ^Bd | cdef gg .e c.", "dcBA GB cBAG ^FA | GD GB G -."));
        // The crash is added here because marcato, and so proud, has none.
        var finale = proud.Together().Adding(Strings.Plays("x - - -"), Timpani.Plays("X . . .x"), kit.Crash.Opens());

        return new Score(new Tempo(122), Key.Flats(2),
            intro, proud, swoon, variation, finale,
            Passage.Ending("Gm", "g", UprightBass, Bandoneon, Piano, Strings, Timpani, kit.Crash))
        {
            RoomSeconds = 1.7,
        };
    }
}
