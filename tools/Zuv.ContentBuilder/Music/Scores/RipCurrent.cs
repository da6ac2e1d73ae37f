/*
 * Builds a drum and bass score from two nested layers. The figures in air are held chords and
 * shaker, and roll adds bass and full drums to them. The intro and slackWater take air with
 * lighter drums of their own, while the verses and chorus take roll, which is how the score thins
 * out and fills up again. The final passages reuse the verse and chorus in altered form.
 */
using Zuv.ContentBuilder.Music.Notation;
using static Zuv.ContentBuilder.Music.Notation.Turn;
using static Zuv.ContentBuilder.Music.Scores.Orchestra;

namespace Zuv.ContentBuilder.Music.Scores;

/// <summary>Liquid drum and bass in B minor: slow chords over fast breaks.</summary>
internal static class RipCurrent
{
    public static Score Compose()
    {
        var kit = Kit.Room;
        // There is no bass or kick here, so a passage built on air alone must bring its own, as
        // slackWater does.
        Figure[] air = [WarmPad.Plays("x - - -"), ElectricPiano.Plays("x -x - ."), Shaker.Plays("xo Xo xo Xo")];
        Figure[] roll =
        [
            .. air,
            RoundBass.Plays("X - -x - | X -x -5 -"),
            kit.Kick.Plays("X . .X . | X .x .X ."),
            kit.Snare.Plays(". X..o .o.. X | . X . X..o"),
            kit.Snare.Fills(". X.xx .x.x XxXx"),
            kit.Hats.Plays("Xx xx Xx x2"),
        ];

        var intro = new Passage("Bm9 | Bm9 | Gmaj7 | A",
            [
                .. air,
                Vibraphone.Solo().Plays("f -b -c' d' | c' -a f - | d -f -a b | e - - ."),
                kit.Hats.Plays("xo xo xo xo"),
                kit.Snare.Fills(". x .x xxXX"),
            ]);
        var verse = new Passage(intro.Chords, [.. roll, kit.Crash.Opens()],
            Echo("FB cd -c BF | AB .F AB d. | BF GB dB fd | ec Ac e -."));
        var secondVerse = new Passage(intro.Chords, [.. roll, Marimba.Plays("1 .3 .2 4")],
            Echo("fd Bd fa fe | de fd B .A | Bd fd Bd fg | ec AB c -."));
        // F and C are sharp by Key.Sharps(2) and go unmarked; the A sharp of F#7 is not in the
        // key, so the last bar writes ^A.
        var chorus = new Passage("Em9 | F#m7 | Gmaj7 | A | Em9 | F#m7 | Gmaj7 | F#7",
            [.. roll, Strings.Plays("x - - -"), Pluck.Plays("13 53 24 64"), kit.Ride.Plays("x x x x"), kit.Crash.Opens()],
            Trade("g -f -e Be | f -e -c Ac | d -B -d fa | e - - .", "gf ef ge Be | fe ce fc Ac | dB de fd Bd | c^A F^A c -."));
        var slackWater = new Passage("Gmaj7 | A | Bm9 | F#m7",
            [
                .. air,
                RoundBass.Plays("X - - -"),
                kit.Kick.Plays("X . . .o"),
                kit.Rim.Plays(". . X ."),
                kit.Snare.Fills("oo xx xxxx XXXX"),
            ],
            Trade("Bd f. Bd f. | ce a. ec A.", "dcB. df dcB. df | ecA. ce fe c."),
            Trade("fd B. fd B. | ec A. ce a.", "fed. cd fed. cB | Acea fe ce f."));
        var finale = chorus.Together().Adding(Tambourine.Plays("xo Xo xo Xo"));

        // RoomSeconds shapes the reverb of band and voices alike, but Mixer.Song still ends both
        // one second after the last bar.
        return new Score(new Tempo(170), Key.Sharps(2),
            intro, verse, secondVerse, chorus, slackWater, verse.Swapped(), finale,
            Passage.Ending("Bm9", "B", RoundBass, ElectricPiano, Strings, kit.Kick, kit.Crash))
        {
            RoomSeconds = 2.2,
        };
    }
}
