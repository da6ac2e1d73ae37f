/*
 * Builds a bossa nova from text patterns. Compose first makes two sets of accompaniment figures,
 * sway and swell, then lays them under passages of chords, hands the sung phrases to Echo and
 * Trade, and lists the passages in the Score. In the patterns pipes part the bars and spaces part
 * the four beats of a bar, so both carry timing and must survive an edit.
 */
using Zuv.ContentBuilder.Music.Notation;
using static Zuv.ContentBuilder.Music.Notation.Turn;
using static Zuv.ContentBuilder.Music.Scores.Orchestra;

namespace Zuv.ContentBuilder.Music.Scores;

/// <summary>A bossa nova in A minor for nylon guitar and flute.</summary>
internal static class LowTideBossa
{
    public static Score Compose()
    {
        var kit = Kit.Jazz;
        Figure[] sway =
        [
            UprightBass.Plays("X -x 5 -5"),
            NylonGuitar.Plays("x x .x .x | -. x x ."),
            Shaker.Plays("xo Xo xo Xo"),
            kit.Rim.Plays("x .x . x | . x .x ."),
            kit.Kick.Plays("x .o x .o"),
        ];
        // Spreading sway means swell only adds to it, so an edit to sway is heard in the chorus
        // and interlude as well.
        Figure[] swell =
        [
            .. sway,
            Strings.Plays("x - - -"),
            kit.Ride.Plays("x xo x xo"),
            Congas.Plays(". 1 . 23"),
            kit.Toms.Fills(". . .1 23"),
        ];

        var intro = new Passage("Am9 | Dm9 | Bm7b5 | E7",
            [.. sway, Flute.Plays("e -a -b c'b | -a -f e - | d -f -a bf | e - . .")]);
        var verse = new Passage("Am9 | Dm9 | Am9 | Dm9 | Bm7b5 | E7 | Am9 | A7", sway,
            Echo("E .A -B cB | -A -F E ."),
            Trade("D .F -A BA | ^G -E D .", "C .E -A BA | -G -E ^C ."));
        // Taking the verse's chords keeps the two verses in step when the harmony is edited; the
        // new phrases keep the same two-bar lengths.
        var secondVerse = new Passage(verse.Chords,
            [.. sway, ElectricPiano.Plays("o - - .o | - - . ."), Congas.Plays(". 1 . 23")],
            Echo("ee .c -A Bc | dd .A -F E."),
            Trade("dd .B -F AB | ee .B -^G E.", "cc .A -E AB | ^c e -^c A."));
        var chorus = new Passage("Dm7 | G7 | Cmaj7 | Fmaj7 | Bm7b5 | E7 | Am9 | Am9", swell,
            Trade("d -c -A FA | B - -A G.", "B -G -E GB | A - -G E."),
            Trade("d -B -A FA | ^G - -B d.", "c -B -A EG | A - - ."));
        var interlude = new Passage("Fmaj7 | Em7 A7", [.. swell, Flute.Plays("a -g -e ce | g -e ^c A")]);

        // Passages sound in the order given here, not the order they are built in: the chorus
        // comes before the second verse.
        return new Score(new Tempo(124), Key.Natural,
            intro, verse, chorus, secondVerse, interlude, chorus.Together().Adding(Vibraphone.Plays("x - - . | . . 12 34")),
            Passage.Ending("Am9", "e", UprightBass, NylonGuitar, Strings, Vibraphone, kit.Ride));
    }
}
