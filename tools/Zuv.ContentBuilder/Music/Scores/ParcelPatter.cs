/*
 * Builds a hip-hop score in layers: drums alone, then groove, which adds bass and electric piano,
 * then the hook, which adds strings, vibraphone and claps. Compose sets these under passages of
 * chords and sung phrases, derives the finale from the hook, and gives the Score the passages in
 * playing order.
 */
using Zuv.ContentBuilder.Music.Notation;
using static Zuv.ContentBuilder.Music.Notation.Turn;
using static Zuv.ContentBuilder.Music.Scores.Orchestra;

namespace Zuv.ContentBuilder.Music.Scores;

/// <summary>Head-nodding hip-hop in D minor, with lazy sixteenths.</summary>
internal static class ParcelPatter
{
    public static Score Compose()
    {
        var kit = Kit.Room;
        // Kept apart from groove so that the cypher can have the beat without the electric piano
        // and with a sparser bass line.
        Figure[] drums =
        [
            kit.Kick.Plays("X ...x .x . | X..x . x..o ."),
            kit.Snare.Plays(". X . X | . X .o.. X"),
            kit.Hats.Plays("Xo Xo Xo X.oo | Xo Xo Xo x2"),
            kit.Snare.Fills(". X .o.x X.xx"),
        ];
        Figure[] groove =
        [
            .. drums,
            FingerBass.Plays("X -..x .5 7.5. | X--x . x--5 .>"),
            ElectricPiano.Plays("x - ..x- -. | x -. x -."),
        ];

        var intro = new Passage("Dm9 | Gm9 A7", [.. groove, Flute.Plays("a.af .ga. d' -a | b.ag -.f. e ^c")]);
        // Both phrases are two bars long, like the chord loop taken from the intro, so each starts
        // on Dm9.
        var verse = new Passage(intro.Chords, groove,
            Echo("D.DF .GA. c.A. .GF. | G.GF .D.. E.^C. E."),
            Echo("A.AA .cd. f.d. .cA. | B.BA .G.. A.G. E."));
        var hook = new Passage("Bbmaj7 | C | Am7 | Dm7 | Gm7 | A7 | Dm9 | Dm9",
            [
                .. groove,
                Strings.Plays("x - - -"),
                Vibraphone.Plays(". . . . | . . . 4321"),
                Kit.Machine.Clap.Plays(". x . x"),
                kit.Crash.Opens(),
            ],
            Trade("f -d A .dfd | e -c G -.", "e -c A .cec | d -A F.GA ."),
            Trade("d -B G .BdB | ^c -A E.GA .", "f.ed .cA. c.AG .FD. | F.GA .c.A d -."));
        var cypher = new Passage("Gm9 | A7", [.. drums, FingerBass.Plays("X. ...x .x ."), Brass.Plays("X. . . ...x")],
            Trade("GG.G B.d. .dc. B.", "AA.A ^c.e. .ed. ^c."),
            Trade("ddBd .Bd. f.d. B.", "ee^ce .^ce. g.e. ^c."));
        // The empty second bar is deliberate: it makes the pattern two bars long, so the brass
        // hits every other bar instead of every bar.
        var finale = hook.Together().Adding(Shaker.Plays("xoxo xoxo xoxo xoxo"), Brass.Plays("X. . . . | . . . ."));

        return new Score(Tempo.SwungSixteenths(96, 0.57), Key.Flats(1),
            intro, verse, hook, cypher, finale,
            Passage.Ending("Dm9", "d", FingerBass, ElectricPiano, Strings, kit.Kick, kit.Crash));
    }
}
