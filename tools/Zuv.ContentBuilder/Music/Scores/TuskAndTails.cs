/*
 * Builds a jump blues from two accompaniments, jump for the full band and stopTime for the breaks.
 * The head runs over the whole twelve-bar form, and breaks and shout together run over it once
 * more, split where the band comes back in. Compose makes the closing chorus from the head with
 * horns, claps and a crash added, and the Score sets the playing order.
 */
using Zuv.ContentBuilder.Music.Notation;
using static Zuv.ContentBuilder.Music.Notation.Turn;
using static Zuv.ContentBuilder.Music.Scores.Orchestra;

namespace Zuv.ContentBuilder.Music.Scores;

/// <summary>A twelve-bar jump blues in G, with a stop-time chorus.</summary>
internal static class TuskAndTails
{
    public static Score Compose()
    {
        // Twelve bars, the last two with two chords each. The head's two Trades cover eight of
        // them, which leaves four for the two-bar Echo phrase.
        const string blues = "G6 | G6 | G6 | G7 | C7 | C7 | G6 | E7 | Am7 | D7 | G6 E7 | Am7 D7";
        var kit = Kit.Jazz;
        Figure[] jump =
        [
            UprightBass.Plays("X 3 5 7 | X 5 x >"),
            Piano.Plays(".x .x .x .x"),
            JazzGuitar.Plays("x X x X"),
            kit.Ride.Plays("x Xx x Xx"),
            kit.Kick.Plays("X o x o"),
            kit.Snare.Plays(". X .o X"),
            kit.Snare.Fills(". X xox xxX"),
        ];
        // The band hits the first beat and then rests, leaving the voices exposed over claps and
        // hats.
        Figure[] stopTime =
        [
            UprightBass.Plays("X . . . | X . . .>"),
            Brass.Plays("X. . . . | X. . . .x"),
            Piano.Plays("X. . . ."),
            kit.Kick.Plays("X . . ."),
            kit.Hats.Plays("x 3 x 3"),
            kit.Clap.Plays(". x . x"),
        ];

        var intro = new Passage("G6 E7 | Am7 D7 | G6 E7 | Am7 D7",
            [.. jump, Trumpet.Plays("dd Bd -B ^GE | A ce d . | gg dg e dB | cA GF D ."), kit.Crash.Opens()]);
        var head = new Passage(blues, jump,
            Echo("DE G _BB G | d BG -E D."),
            Trade("EG A c_B G | _B AG -E C.", "DE G _BB G | e dB -^G E."),
            Trade("A cA e c | d cA -F D.", "GB d ed B | cA E FA d."));
        var breaks = new Passage("G6 | G6 | G6 | G7", stopTime, Echo("d d ed Bd | -B AG E -."));
        // These eight chords are bars five to twelve of blues and follow the four of breaks, so
        // the two passages must stay adjacent to complete the form.
        var shout = new Passage("C7 | C7 | G6 | E7 | Am7 | D7 | G6 E7 | Am7 D7",
            [.. jump, Saxophones.Plays("x -x . . | .x - - ."), kit.Crash.Opens()],
            Trade("e e ge ce | -c _BG E -.", "d d ed Be | -d B^G E -."),
            Trade("ce dc A GA | FA cd - .", "dB G ^GB e | cA E DF A."));
        var outChorus = head.Together().Adding(
            Saxophones.Plays("x - - ."), Brass.Plays(". .x . . | X. . . .x"), kit.Clap.Plays(". x . x"), kit.Crash.Opens());

        return new Score(Tempo.SwungEighths(138, 0.64), Key.Sharps(1),
            intro, head, breaks, shout, outChorus,
            Passage.Ending("G6", "g", UprightBass, Piano, Brass, Saxophones, kit.Kick, kit.Crash));
    }
}
