/*
 * Builds the funk on one set of drum figures, shared by the vamp of the intro and verses and by
 * the chorus, so a change to the drums reaches them all. The two-bar vamp chords carry both
 * verses, while the chorus has eight bars of its own. The chorus returns Together with congas
 * before the ending.
 */
using Zuv.ContentBuilder.Music.Notation;
using static Zuv.ContentBuilder.Music.Notation.Turn;
using static Zuv.ContentBuilder.Music.Scores.Orchestra;

namespace Zuv.ContentBuilder.Music.Scores;

/// <summary>Slap-bass funk on a two-chord vamp in E Dorian.</summary>
internal static class FireEscape
{
    public static Score Compose()
    {
        var kit = Kit.Studio;
        Figure[] drums =
        [
            kit.Kick.Plays("X..x . x.x. . | X ..x. .x.x ."),
            kit.Snare.Plays(". X..o .o.. X | . X..o . X..o"),
            kit.Hats.Plays("Xoxo Xoxo Xoxo Xo2."),
            kit.Toms.Fills(". . ..11 2234"),
        ];
        Figure[] vamp =
        [
            .. drums,
            SlapBass.Plays("X-.x ..8. x.5. 78.. | X-.. 8.x. .x.5 7.8."),
            Clavinet.Plays("x.13 .x.. 1.x. .3x."),
        ];
        var scratch = CleanGuitar.Plays("..xo X.o. ..xo X..o");

        var intro = new Passage("Em7 | A9", [.. vamp, AltoSax.Plays("e.de .g.. e.dB .AB. | .EGA c.e. g.a. .")]);
        // Each two-bar line and its echo fall on the same Em7 and A9.
        var verse = new Passage(intro.Chords, vamp,
            Echo("E.GA .B.. d.BA .GE. | .EGA c.A. G.E. ."),
            Echo("B.Bd .e.. g.ed .BA. | .ABc e.c. B.A. ."));
        var secondVerse = new Passage(intro.Chords, [.. vamp, scratch, Brass.Plays(". . . . | . . . x.X.")],
            Echo("eded B.GA .B.G E. | GAGA c.e. .c.A ."),
            Echo("EE.G .GA. BB.d .de. | g.e. c.BA .GE. ."));
        // The _c is C natural, needed for Cmaj7 because the key has C sharp, and the ^d is the
        // third of B7. The bass's > leads into the next bar's root, as from A sharp to the B of
        // Bm7.
        var chorus = new Passage("Cmaj7 | Bm7 | Am7 | Bm7 | Cmaj7 | D | Am7 | B7",
            [
                .. drums,
                SlapBass.Plays("X--x ..8. x.5. 8.5>"),
                Organ.Plays("x - - -"),
                scratch,
                Brass.Plays("X. . . . | x..x . . ."),
                Tambourine.Plays(". X . X"),
                kit.Crash.Opens(),
            ],
            Trade("e.e. .dB. G.B. -d | d--B -.A. F -.", "_c._c. .BA. E.G. -A | B--d -.B. F.AB ."),
            Trade("e.e. .dB. G.B. -e | f--e -.d. A -.", "e.e. .d_c. A._c. -e | ^d--B -.A. B -."));

        // Two sharps give E Dorian its C sharp. The swing moves the second sixteenth of a pair
        // from 0.25 to 0.265 of a beat, about 8 ms late.
        return new Score(Tempo.SwungSixteenths(108, 0.53), Key.Sharps(2),
            intro, verse, chorus, secondVerse, chorus.Together().Adding(Congas.Plays("1.11 .2.. 1.11 .23.")),
            Passage.Ending("Em9", "e", SlapBass, Organ, Brass, kit.Kick, kit.Crash))
        {
            RoomSeconds = 1,
        };
    }
}
