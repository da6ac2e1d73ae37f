/*
 * Builds a disco score on a steady kick. The floor figures hold the drums, chase adds bass, guitar
 * and electric piano, and the intro, verses and chorus build on chase, while tunnel strips the
 * band down to four figures of its own. Compose then orders the passages in the Score, with the
 * chorus returning after the tunnel in a fuller form.
 */
using Zuv.ContentBuilder.Music.Notation;
using static Zuv.ContentBuilder.Music.Notation.Turn;
using static Zuv.ContentBuilder.Music.Scores.Orchestra;

namespace Zuv.ContentBuilder.Music.Scores;

/// <summary>A disco chase in C minor, on an octave bass that rattles like the train.</summary>
internal static class ThirdRail
{
    public static Score Compose()
    {
        var kit = Kit.Studio;
        // This solo version carries the intro's tune, while the chorus uses plain Strings for held
        // chords, so the two can be levelled apart.
        var violins = Strings.Solo();
        Figure[] floor = [kit.Kick.Plays("X X X X"), kit.Snare.Plays(". X . X"), kit.Hats.Plays("xo2. xo2. xo2. xo2.")];
        Figure[] chase =
        [
            .. floor,
            FingerBass.Plays("X8 x8 x8 x.88"),
            CleanGuitar.Plays("x.oo X.oo x.oo X.ox"),
            ElectricPiano.Plays("x--x -. x -."),
            kit.Snare.Fills(". X .x xxXX"),
        ];

        var intro = new Passage("Cm7 | Abmaj7 Bb | Cm7 | G7",
            [.. chase, violins.Plays("g - -f efg. | c' - b f | g - -f efg. | ^b - gfed ^B")]);
        var verse = new Passage("Cm7 | Abmaj7 Bb", chase,
            Echo("Gc .c e.dc .B | cG .E F.GB -."),
            Echo("ge .e f.ed .c | ec .G B.cd -."));
        // Brass plays in the last beat of a two-bar pattern, matching the two-bar chord loop, so
        // its hit leads back into Cm7.
        var secondVerse = new Passage(verse.Chords,
            [.. chase, Congas.Plays("1.12 .1.3 1.12 .33."), Brass.Plays(". . . . | . . . .X")],
            Echo("cc.c Bc eg .e | ee.e ce dB ."),
            Echo("GBcd ec gc ec | Acef ge fd B."));
        var chorus = new Passage("Ab | Bb | Gm7 | Cm7 | Ab | Bb | Gsus4 | G7",
            [
                .. chase,
                Strings.Plays("x - - -"),
                kit.Clap.Plays(". x . x"),
                Tambourine.Plays("xoXo xoXo xoXo xoXo"),
                kit.Crash.Opens(),
            ],
            Trade("e-.e -.c. ef ge | f-.f -.d. B -.", "d-.d -.B. de fd | e-.e -.d. c -."),
            Trade("e-.e -.c. ef ae | f-.f -.d. Bd f.", "g-.g -.d. cd gd | ^B.d. fed. ^BG ."));
        // Does not include floor, so the kick is written again here; hats and the regular snare
        // drop out until the chorus returns. Phrases are one bar each, one to a chord.
        var tunnel = new Passage("Fm7 | Gm7 | Ab | G7",
            [
                kit.Kick.Plays("X X X X"),
                FingerBass.Plays("X. .x X. ."),
                Brass.Plays("X. .x X. ."),
                kit.Snare.Fills("oo xx xxxx XXXX"),
            ],
            Trade("FAcA f. FAcA f.", "GBdB g. GBdB g."),
            Trade("Acec a. Acec a.", "G^Bd^B gf d^B G."));

        // Three flats make B a B flat, so the B natural in G7 is written ^B in the phrases above.
        return new Score(new Tempo(126), Key.Flats(3),
            intro, verse, chorus, secondVerse, tunnel, chorus.Together().Adding(Brass.Plays("X-.x -. . .")),
            Passage.Ending("Cm9", "c", FingerBass, ElectricPiano, Strings, Brass, kit.Kick, kit.Crash));
    }
}
