/*
 * Builds the battle from two main bands, charge for the intro and verses and anthem for the
 * chorus, with separate bands for the climb and the duel. The climb and the chorus are written
 * once and return changed. Score receives the passages in playing order, and the last two carry a
 * Lift that raises them a semitone.
 */
using Zuv.ContentBuilder.Music.Notation;
using static Zuv.ContentBuilder.Music.Notation.Turn;
using static Zuv.ContentBuilder.Music.Scores.Orchestra;

namespace Zuv.ContentBuilder.Music.Scores;

/// <summary>The last battle: speed rock in F sharp minor, with a duel and a key change.</summary>
internal static class CanalKing
{
    public static Score Compose()
    {
        var kit = Kit.Rock;
        Figure[] charge =
        [
            PickBass.Plays("Xx xx Xx xx"),
            CrunchGuitar.Plays("Xo oX oo Xo"),
            HeavyGuitar.Plays("X. .X .. X-"),
            kit.Kick.Plays("X .x Xx ."),
            kit.Snare.Plays(". X . X"),
            kit.Hats.Plays("Xx Xx Xx X2"),
            kit.Toms.Fills(". . 1122 3344"),
            kit.Crash.Opens(),
        ];
        // The crash is written over four bars with one stroke, so it rings at the first and fifth
        // bars of the eight-bar chorus; a one-bar figure would strike in every bar.
        Figure[] anthem =
        [
            PickBass.Plays("Xx xx Xx 58"),
            CrunchGuitar.Plays("Xx xx Xx xx"),
            HeavyGuitar.Plays("X - - -"),
            RockOrgan.Plays("x - - -"),
            kit.Kick.Plays("Xx .x Xx .x"),
            kit.Snare.Plays(". X . X"),
            kit.Snare.Fills(". X xxxx XXXX"),
            kit.Ride.Plays("Xx Xx Xx Xx"),
            kit.Crash.Plays("X . . . | . . . . | . . . . | . . . ."),
        ];
        var neon = Pluck.Plays("13 24 35 46");

        var intro = new Passage("F#m | F#m | D | E",
            [.. charge, LeadGuitar.Plays("F -c -B AG | A -f - ec | d -A -d fa | g - e B")]);
        var verse = new Passage(intro.Chords, charge,
            Echo("FF cF BAG. AF | FA cf edc. BA | DF Ad fed. Ad | eB GB edcB G."));
        var secondVerse = new Passage(intro.Chords, [.. charge, neon],
            Echo("fc Ac fga. gf | ec Ac BAG. Fc | dA FA def. ed | BG EGBd e -."));
        // The ^e is the third of C#7, a semitone above the key's own E.
        var climb = new Passage("Bm | C#m | D | C#7",
            [
                PickBass.Plays("X -x X -x"),
                HeavyGuitar.Plays("X - - -"),
                Strings.Plays("x - - -"),
                kit.Kick.Plays("X .x . .x"),
                kit.Snare.Plays(". . X ."),
                kit.Snare.Fills("xx xx xxxx XXXX"),
                kit.Ride.Plays("X x X x"),
            ],
            Trade("Bd fd Bcd. fd | ce ge cde. g.", "df af defg af | g^e c^e gf^ec G^e"));
        var chorus = new Passage("D | E | C#m | F#m | Bm | E | A | C#7", anthem,
            Trade("ff -e fa gf | gg -e Be ge | ee -c eg fe | fc Acfg f -.",
                "dB df edc. Bd | eB eg fed. Be | cA ce agfe ce | ^ec Gc^ef g -."));
        // Each chord is written for two bars because the calls are one bar long: the call takes
        // the first and its echo the second, over the same harmony.
        var duel = new Passage("F#m | F#m | D | D | Bm | Bm | C#7 | C#7",
            [
                PickBass.Plays("X. .x X. ."),
                CrunchGuitar.Plays("X. .x X. ."),
                HeavyGuitar.Plays("X. .x X. ."),
                kit.Kick.Plays("X x X x"),
                kit.Toms.Plays("4 34 4 23"),
                kit.Hats.Plays("2 2 2 2"),
                kit.Snare.Fills("xx xx xxxx XXXX"),
            ],
            Echo("FGAB cA fedc Ac"), Echo("DEFG AF dcBA FA"), Echo("Bcde fd fedc Bd"), Echo("c^efg ^ec BAG. c."));
        var crown = chorus.Together().Adding(neon, Strings.Plays("x - - -"));
        var ending = Passage.Ending("F#m", "f", PickBass, CrunchGuitar, HeavyGuitar, RockOrgan, kit.Kick, kit.Crash);

        // Lift is added after the melody is checked against its chords, so crown and ending stay
        // written in F sharp minor and sound in G minor. The ending needs it too, or the piece
        // would drop back a semitone at its close.
        return new Score(new Tempo(176), Key.Sharps(3),
            intro, verse, climb, chorus, secondVerse, climb.Swapped(), chorus.Adding(neon), duel,
            crown with { Lift = 1 }, ending with { Lift = 1 });
    }
}
