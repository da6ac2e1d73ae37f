/*
 * Builds the ballad from two bands, a light one for the intro and first verse and a walking one
 * for the second verse and choruses. Both verses share the same chords, so a change to them must
 * suit two melodies. The chorus is written once and returns Together with brass.
 */
using Zuv.ContentBuilder.Music.Notation;
using static Zuv.ContentBuilder.Music.Notation.Turn;
using static Zuv.ContentBuilder.Music.Scores.Orchestra;

namespace Zuv.ContentBuilder.Music.Scores;

/// <summary>An easy swing ballad in F, and the first song anyone plays.</summary>
internal static class LamplightStroll
{
    public static Score Compose()
    {
        var kit = Kit.Jazz;
        Figure[] twoFeel =
        [
            UprightBass.Plays("X - x -5"),
            Piano.Plays("x .x . . | .x . x ."),
            kit.Ride.Plays("x xo x xo"),
            kit.Rim.Plays(". x . x"),
            kit.Kick.Plays("x . o ."),
        ];
        // The bass ends its second bar with >, a semitone below the next beat's root: E where F6
        // follows.
        Figure[] walking =
        [
            UprightBass.Plays("X 5 x 3 | X 3 x >"),
            Piano.Plays("x .x . . | x .x . ."),
            JazzGuitar.Plays("x X x X"),
            kit.Ride.Plays("x Xo x Xo"),
            kit.Hats.Plays(". 3 . 3"),
            kit.Kick.Plays("x . x ."),
            kit.Snare.Plays(". x . x"),
            kit.Snare.Fills(". x oox xX"),
        ];

        var intro = new Passage("F6 Dm7 | Gm7 C7", [.. twoFeel, MutedTrumpet.Plays("cd fa - fd | BA GE C .")]);
        var verse = new Passage("F6 Dm7 | Gm7 C7 | F6 Dm7 | Gm7 C7 | F7 | Bb6 Bbm6 | Am7 D7 | Gm7 C7", twoFeel,
            Echo("C F A AF | G GA G ."),
            Trade("A c _e cA | B BG F .", "A c d cA | B BG E ."));
        // The _d is the minor third of Bbm6 and the ^F the third of D7. Both last a whole beat, so
        // Score.Proofread checks them.
        var secondVerse = new Passage(verse.Chords, [.. walking, Vibraphone.Plays(". . . . | . . . 24")],
            Echo("CD FG A dA | B AG E ."),
            Trade("cA cd _e c | dB GF _d .", "cA cd ^F A | BA GF G ."));
        // The last F comes half a beat before the final bar and is held into it, so
        // Progression.Under reads it against F6, not C7.
        var chorus = new Passage("Bb6 C7 | Am7 Dm7 | Gm7 C7 | F6 F7 | Bb6 C7 | Am7 D7 | Gm7 C7 | F6",
            [.. walking, Strings.Plays("x - - -"), kit.Crash.Opens()],
            Trade("d - cB Gc | - A F .", "B BA GA BA | - - FG A."),
            Trade("d - cB Ge | - c A .", "B dB GE GF | - - . ."));

        // Swing of 0.65 puts the second eighth 0.39 s into a 0.6 s beat instead of 0.30.
        return new Score(Tempo.SwungEighths(100, 0.65), Key.Flats(1),
            intro, verse, chorus, secondVerse, chorus.Together().Adding(Brass.Plays(". . . . | . . .x .")),
            Passage.Ending("F6", "F", UprightBass, Piano, Strings, Vibraphone, kit.Kick, kit.Crash));
    }
}
