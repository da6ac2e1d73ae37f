/*
 * Builds the piece by stacking bands: water opens it, drift adds bass and drums for the verse, and
 * current adds snare, hats and electric piano for the second verse and chorus. Each band spreads
 * in the one before, so an edit to water is heard in every passage but the ending, which names its
 * own instruments.
 */
using Zuv.ContentBuilder.Music.Notation;
using static Zuv.ContentBuilder.Music.Notation.Turn;
using static Zuv.ContentBuilder.Music.Scores.Orchestra;

namespace Zuv.ContentBuilder.Music.Scores;

/// <summary>Drifting downtempo in E that keeps away from its home chord until the end.</summary>
internal static class GlassGarden
{
    public static Score Compose()
    {
        var kit = Kit.Machine;
        Figure[] water = [WarmPad.Plays("x - - -"), Marimba.Plays("1..3 ..2. 4..3 ..2."), Shaker.Plays("o.xo o.xo o.xo o.xo")];
        Figure[] drift =
        [
            .. water,
            RoundBass.Plays("X--x -. x -.5."),
            kit.Kick.Plays("X..x . x . | X..x . x ..o."),
            kit.Rim.Plays(". X . X"),
        ];
        Figure[] current =
        [
            .. drift,
            kit.Snare.Plays(". X . X"),
            kit.Hats.Plays("xo xo xo x.oo"),
            ElectricPiano.Plays("x--x -. . ."),
            kit.Toms.Fills(". . . 1.23"),
        ];

        // C#m7 and B share the second bar, two beats each; Progression.SplitAtChanges cuts a
        // whole-bar stroke at the third beat.
        var intro = new Passage("Amaj7 | C#m7 B",
            [.. water, kit.Rim.Plays(". x . x"), Celesta.Solo().Plays("c'g eg -e c | eg -b f -")]);
        // The two-bar lines echo over the same two bars of chords.
        var verse = new Passage(intro.Chords, drift,
            Echo("c.e. g--e -.c. Bc | e--B -.G. F -."),
            Echo("EGBc e.c. g.e. cB | G.Bc -.e. d.BF -."));
        var secondVerse = new Passage(intro.Chords, current,
            Echo("gec. gec. Bc eg | ecG. ecG. FB d."),
            Echo(".GBc .egc .efg e. | .GBc .eGB d.B. F."));
        var chorus = new Passage("F#m9 | G#m7 | Amaj7 | B | F#m9 | G#m7 | Amaj7 | Bsus4 B",
            [.. current, Celesta.Plays(". . . . | . . 54 32"), Kit.Studio.Crash.Opens()],
            Trade("c--A -.c. f ef | d--B -.G. B -.", "c--B -.c. g fe | f--d -.B. d -."),
            Trade("c--A -.c. f ga | g--f -.d. B -.", "cefg -.e. cefg -.e. | f.e. B.e. d -."));

        return new Score(new Tempo(104), Key.Sharps(4),
            intro, verse, chorus, secondVerse, chorus.Together().Adding(Pluck.Plays("13 24 35 42"), kit.Clap.Plays(". x . x")),
            Passage.Ending("E6", "e", RoundBass, WarmPad, ElectricPiano, Celesta, kit.Kick))
        {
            // About a bar long, since a bar at 104 lasts 2.31 s.
            RoomSeconds = 2.4,
        };
    }
}
