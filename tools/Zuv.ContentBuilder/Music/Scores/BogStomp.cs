/*
 * Builds the stomp from two bands, a sparse one for the intro and first verse and a fuller one
 * from the chorus on. The intro's chords serve both verses, so a change to them has to suit the
 * melodies of both or Score.Proofread may throw. The finale is the chorus Together, with the clap
 * and tambourine of the first band added back.
 */
using Zuv.ContentBuilder.Music.Notation;
using static Zuv.ContentBuilder.Music.Notation.Turn;
using static Zuv.ContentBuilder.Music.Scores.Orchestra;

namespace Zuv.ContentBuilder.Music.Scores;

/// <summary>A heavy swamp shuffle in E minor, with harmonica and banjo.</summary>
internal static class BogStomp
{
    public static Score Compose()
    {
        var kit = Kit.Rock;
        Figure[] stomp =
        [
            PickBass.Plays("Xx xx Xx 5x"),
            CrunchGuitar.Plays("X. .x X. .x"),
            Banjo.Plays("1.3 2.4 1.3 432"),
            kit.Kick.Plays("X .x X ."),
            kit.Clap.Plays(". X . X"),
            Tambourine.Plays("xo Xo xo Xo"),
        ];
        Figure[] shuffle =
        [
            PickBass.Plays("Xx xx Xx 58"),
            CrunchGuitar.Plays("Xx xx Xx xx"),
            HeavyGuitar.Plays("X - x -"),
            kit.Kick.Plays("X .x Xx .x"),
            kit.Snare.Plays(". X . X"),
            kit.Hats.Plays("Xx Xx Xx X2"),
            kit.Toms.Fills(". . 112 334"),
            kit.Crash.Opens(),
        ];

        var intro = new Passage("Em7 | G A", [.. stomp, Harmonica.Plays("e -g ede B | d BAG A -")]);
        // Two bars of chords go round under two-bar lines, so each echo meets the same chords as
        // its call.
        var verse = new Passage(intro.Chords, stomp,
            Echo("EE GE A_BA GE | GG BAG E -."),
            Echo("BB dB ede BA | Bd BAG A^cA E."));
        var secondVerse = new Passage(intro.Chords, [.. shuffle, Banjo.Plays("123 432 123 432")],
            Echo("EGA BB _BAG AE | GAB dBd ^cBA E."),
            Echo("ged ede dBA BB | dBG dBG e^cA e."));
        var chorus = new Passage("C | G | Am | Em | C | G | B7 | B7", [.. shuffle, RockOrgan.Plays("x - - -")],
            Trade("e eg edc GG | d dB AGA B.", "cBA ce cBA Ec | BAG EG E -."),
            Trade("e eg edc eg | gd eB d -.", "^dB FB ^def ^dB | fe^d BAF B -."));
        var finale = chorus.Together().Adding(Tambourine.Plays("xo Xo xo Xo"), kit.Clap.Plays(". X . X"));

        // Swing of 2/3 puts the second eighth two thirds into the beat, at about 0.34 s instead of
        // 0.26. The 2.0 matters, because 2 / 3 in integers is 0.
        return new Score(Tempo.SwungEighths(116, 2.0 / 3), Key.Sharps(1),
            intro, verse, chorus, secondVerse, finale,
            Passage.Ending("Em", "e", PickBass, CrunchGuitar, HeavyGuitar, RockOrgan, kit.Kick, kit.Crash));
    }
}
