/*
 * Builds the track around pulse, the kick, hats and pad that the intro, verses and drop share. The
 * build leaves pulse out, so the kick falls silent for four bars and returns with the drop. The
 * pad and stabs are made once and reused, which keeps their Pump the same wherever they play.
 */
using Zuv.ContentBuilder.Music.Notation;
using static Zuv.ContentBuilder.Music.Notation.Turn;
using static Zuv.ContentBuilder.Music.Scores.Orchestra;

namespace Zuv.ContentBuilder.Music.Scores;

/// <summary>House in F minor, with a build and a drop.</summary>
internal static class GlowBloom
{
    public static Score Compose()
    {
        var kit = Kit.Machine;
        var kick = Kit.Rock.Kick;
        // A with copy leaves the shared WarmPad unchanged for other scores.
        var pad = WarmPad with { Pump = 0.7 };
        var stabs = PolySynth with { Pump = 0.4 };
        Figure[] pulse = [kick.Plays("X X X X"), kit.Hats.Plays("o2 o2 o2 o2"), pad.Plays("x - - -")];
        Figure[] groove = [.. pulse, SynthBass.Plays(".x .x .x .x.8"), kit.Clap.Plays(". X . X"), Piano.Plays("x..x ..x. . .x")];

        var intro = new Passage("Fm9 | Bbm7 Cm7 | Fm9 | Bbm7 Cm7",
            [
                .. pulse,
                Vibraphone.Solo().Plays("f..a ..c'. e' c' | d'..b ..f. g e"),
                Marimba.Plays("1.3. 2.4. 1.3. 2.4."),
                kit.Clap.Fills(". x x xxxx"),
            ]);
        // The intro's four bars of harmony are two bars repeated, so the verse writes them once
        // and lets them go round under each line and its echo.
        var verse = new Passage("Fm9 | Bbm7 Cm7", groove,
            Echo("F.Ac .Ac. e.c. Ac | d.BF .Bd. c.G. E."),
            Echo("f.cA .cf. g.a. gf | f.dB .df. e.c. G."));
        var secondVerse = new Passage(verse.Chords,
            [.. groove, Marimba.Plays("1.3. 2.4. 1.3. 2.4."), kit.Snare.Fills(". . xx xxXX")],
            Echo("FAcf .c.A FAcf .e | dBF. dBF. ecG. c."),
            Echo("a.g. f.cf .g.a gf | f.d. B.FB cege c."));
        // The snare's four bars thicken from 4 strokes to 8 and at last 13, and match the four
        // one-bar turns; a longer build would start the roll again.
        var build = new Passage("Bbm7 | Cm7 | Db | Eb",
            [
                Strings.Plays("x - - -"),
                stabs.Plays("x x x x"),
                kit.Snare.Plays("o o o o | oo oo oo oo | xo xo xo xo | xxxx xxxx XXXX X"),
            ],
            Trade("BB dB fB dB", "cc ec gc ec"),
            Trade("dd fd ad fd", "eBeg eBeg e.e. g."));
        // Four chords go round twice under eight bars of turns.
        var drop = new Passage("Db | Ab | Fm7 | Eb",
            [
                .. pulse,
                SynthBass.Plays(".x.x .x .x.x .8"),
                stabs.Plays("x-.x -.x- ..x- .x"),
                Pluck.Plays("1324 3546 1324 3546"),
                kit.Clap.Plays(". X . X"),
                Shaker.Plays("xoXo xoXo xoXo xoXo"),
                Kit.Studio.Crash.Opens(),
            ],
            Trade("f.ff .ef. a.f. ef | e.ee .AB. c -.", "c.cc .Bc. f.c. Ac | B.BB .GB. e.f. g."),
            Trade("f.ff .ef. a.f. ef | e.ee .AB. c -.", "c.cc .ef. a.g. fc | e.ee .fg. e -."));

        return new Score(new Tempo(128), Key.Flats(4),
            intro, verse, build, drop, secondVerse, drop.Together().Adding(Strings.Plays("x - - -")),
            Passage.Ending("Fm9", "f", SynthBass, Strings, Piano, kick, Kit.Studio.Crash))
        {
            RoomSeconds = 2,
        };
    }
}
