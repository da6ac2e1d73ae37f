/*
 * Builds a surf rock score that moves between two separate bands of figures, surf for the intro
 * and verse and flood for the chorus, with a third written straight into rapids. Compose prepares
 * each passage once, then reuses verse, chorus and rapids in the Score with extra figures added.
 * Sung lines come from Echo and Trade, and the intro's tune from the lead guitar.
 */
using Zuv.ContentBuilder.Music.Notation;
using static Zuv.ContentBuilder.Music.Notation.Turn;
using static Zuv.ContentBuilder.Music.Scores.Orchestra;

namespace Zuv.ContentBuilder.Music.Scores;

/// <summary>Sewer surf rock in A Phrygian, which breaks out into D minor for the chorus.</summary>
internal static class NeonDrain
{
    public static Score Compose()
    {
        var kit = Kit.Rock;
        // A local variant of CleanGuitar, which stays as it is for other scores. In the mixer an
        // Echo of 0.25 gives three repeats at gains of 0.25, 0.0625 and about 0.016.
        var twang = CleanGuitar with { Floor = 52, Gate = 0.9, Reverb = 0.6, Echo = 0.25 };
        Figure[] surf =
        [
            PickBass.Plays("Xx 5x Xx 5x"),
            CrunchGuitar.Plays("X. .x X. ."),
            twang.Plays("x -3 21 x"),
            kit.Kick.Plays("X . Xx ."),
            kit.Snare.Plays(". Xx . X"),
            kit.Ride.Plays("Xx Xx Xx Xx"),
            kit.Toms.Fills(". . 1122 3344"),
        ];
        // Unlike a layer that spreads surf, this replaces it whole, so an edit to the verse's
        // groove does not reach the chorus.
        Figure[] flood =
        [
            PickBass.Plays("Xx xx Xx x8"),
            CrunchGuitar.Plays("Xx xx Xx xx"),
            HeavyGuitar.Plays("X -x - -"),
            RockOrgan.Plays("x - - -"),
            kit.Kick.Plays("X .x Xx ."),
            kit.Snare.Plays(". X . X"),
            kit.Snare.Fills(". X xxxx XxXx"),
            kit.Hats.Plays("X2 x2 X2 x2"),
            kit.Crash.Opens(),
        ];

        var intro = new Passage("Am | Bb Gm | Am | Bb Gm",
            [.. surf, LeadGuitar.Plays("A -c e dc | d -B G - | A -c e ga | f -d B G")]);
        var verse = new Passage("Am | Bb Gm", surf,
            Echo("AAc. eA c.BA GA | BBd. fB d.cB G."),
            Echo("eee. dc dcA. ce | fff. edcB G -."));
        var chorus = new Passage("Dm | Bb | F | C | Dm | Bb | Gm | A7", flood,
            Trade("dd .f -e defa | ff .d -c Bd", "cAc. fc agf. cf | gec. eg edc. Gc"),
            Trade("dd .f -e defa | fb .a -f df", "gdB. dg gfd. Bd | e^cA. ^cefg a -."));
        // Each phrase is one bar long, so the lines change hands on every chord: the first Trade
        // covers Gm and Am, the second Bb and A7.
        var rapids = new Passage("Gm | Am | Bb | A7",
            [
                PickBass.Plays("Xx xx Xx xx"),
                HeavyGuitar.Plays("X. . . .x"),
                kit.Kick.Plays("X X X X"),
                kit.Toms.Plays("4.44 34 4.44 24"),
            ],
            Trade("GABd gd BAG. d.", "Acde ae dcA. e."),
            Trade("Bcdf df dcB. f.", "A^cde ge d^cB. A."));
        var neon = Pluck.Plays("12 34 32 14");

        // One flat serves both halves, since A Phrygian and D minor share the same notes; only the
        // C sharp of A7 needs a mark.
        return new Score(new Tempo(150), Key.Flats(1),
            intro, verse, chorus, verse.Adding(neon, Tambourine.Plays("xo Xo xo Xo")),
            rapids, rapids.Swapped().Adding(RockOrgan.Plays("x - - -")), chorus.Together().Adding(neon),
            Passage.Ending("Dm", "d", PickBass, CrunchGuitar, HeavyGuitar, RockOrgan, kit.Kick, kit.Crash));
    }
}
