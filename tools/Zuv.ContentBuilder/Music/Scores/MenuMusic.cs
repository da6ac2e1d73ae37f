/*
 * Builds four short instrumental scores, which SoundStep records as clips. Title and Calm share
 * the chord and tune strings below and differ in band, tempo and solo instruments, while Win and
 * Lose write out their own few bars. None of them has sung phrases, so an instrument has to carry
 * the tune. Calm is the one that SoundStep passes to Mixer.Loop; the others end with a fade.
 */
using Zuv.ContentBuilder.Music.Notation;
using static Zuv.ContentBuilder.Music.Scores.Orchestra;

namespace Zuv.ContentBuilder.Music.Scores;

/// <summary>Zuv's theme in four moods.</summary>
internal static class MenuMusic
{
    /// <summary>
    /// Eight bars, matching the eight of Theme bar for bar. Bar seven holds two chords, Dm7 and G7,
    /// under "f -e d B", so a bar added to or cut from one string must be matched in the other.
    /// </summary>
    private const string ThemeChords = "C6 | Am7 | Dm7 | G7 | C6 | Am7 | Dm7 G7 | C6";
    private const string Theme = "G -c e -d | c -A E . | F -A d -c | B -G D . | G -c e -g | a -e c . | f -e d B | c - . .";
    /// <summary>
    /// Eight bars again. The A7 in bar six contains C sharp, which Key.Natural does not supply,
    /// hence the ^c in Bridge at that bar.
    /// </summary>
    private const string BridgeChords = "F6 | Em7 | Dm7 | Cmaj7 | F6 | A7 | Dm7 | G7";
    private const string Bridge = "A c f -e | d -B G . | F A d -c | e - G . | A c f -a | g -e ^c . | d f A c | B - d .";

    public static Score Title()
    {
        var kit = Kit.Studio;
        Figure[] band =
        [
            FingerBass.Plays("X--x ..8. x.5. 8.5>"),
            ElectricPiano.Plays("x--x -. x -."),
            CleanGuitar.Plays(".x .x .x .x.o"),
            kit.Kick.Plays("X..x . X ."),
            kit.Snare.Plays(". X . X"),
            kit.Hats.Plays("Xo Xo Xo x2"),
            kit.Crash.Opens(),
            kit.Toms.Fills(". . . 1234"),
        ];
        return new Score(Tempo.SwungSixteenths(116, 0.54), Key.Natural,
            new Passage(ThemeChords, [.. band, AltoSax.Plays(Theme)]),
            new Passage(BridgeChords, [.. band, Trumpet.Plays(Bridge), Strings.Plays("x - - -")]),
            new Passage("C6", [FingerBass.Opens(), ElectricPiano.Opens(), Brass.Opens(), kit.Kick.Opens(), kit.Crash.Opens()]));
    }

    public static Score Calm()
    {
        var kit = Kit.Jazz;
        // Level is an offset from the mixer's -18 LUFS, so 0 lifts the tune well above the
        // vibraphone's usual -7, which would leave it at -25.
        var vibes = Vibraphone.Solo() with { Level = 0 };
        Figure[] band =
        [
            UprightBass.Plays("X - x -5"),
            ElectricPiano.Plays("o -o - - | o - o -"),
            kit.Kick.Plays("x ...o .x ."),
            kit.Rim.Plays(". x . x"),
            Shaker.Plays("xo xo xo x.oo"),
        ];
        // Holds the band alone and serves twice with different additions. This relies on Adding
        // giving back a new passage, or the harp would also play in the opening.
        var theme = new Passage(ThemeChords, band);
        return new Score(Tempo.SwungSixteenths(84, 0.58), Key.Natural,
            theme.Adding(vibes.Plays(Theme)),
            new Passage(BridgeChords, [.. band, (Flute with { Level = -1 }).Plays(Bridge), WarmPad.Plays("o - - -")]),
            theme.Adding(Harp.Plays("13 24 3 . | . .4 32 1"), Celesta.Plays(". . . . | 3 . . .")))
        {
            // Mixer.Loop records twice this time past the last bar, 4 seconds here, and folds that
            // tail onto the start, so a longer room also means a longer overlap.
            RoomSeconds = 2,
        };
    }

    public static Score Win()
    {
        var kit = Kit.Studio;
        // Ab and Bb lie outside Key.Natural, so the trumpet marks each of those notes with an
        // underscore.
        return new Score(new Tempo(132), Key.Natural,
            new Passage("C | F | Ab Bb",
            [
                Trumpet.Plays("G -c e -g | a -f c fg | _a _a_a_a _b _b_b_b"),
                Brass.Plays("X. .x X -."),
                FingerBass.Plays("X .x X 5"),
                Glockenspiel.Plays("12 34 32 34"),
                kit.Kick.Plays("X .x X ."),
                kit.Snare.Plays(". X . X"),
                kit.Snare.Fills("X xxx X xxx"),
                kit.Hats.Plays("xx xx xx x2"),
                kit.Crash.Opens(),
            ]),
            new Passage("C",
            [
                Trumpet.Plays("g - - ."),
                Brass.Plays("X - - ."),
                Strings.Opens(),
                FingerBass.Opens(),
                Harp.Plays("1234 5678 - -"),
                kit.Kick.Opens(),
                kit.Crash.Opens(),
            ]));
    }

    /// <summary>
    /// The trumpet opens with the same letters as Theme, "G -c e -d", but three flats turn the e
    /// into E flat and the tune into minor.
    /// </summary>
    public static Score Lose() => new(new Tempo(84), Key.Flats(3),
        new Passage("Cm7 | Fm7 G7 | Cm9",
        [
            MutedTrumpet.Plays("G -c e -d | c -A G D | C - - ."),
            ElectricPiano.Plays("o - - -"),
            UprightBass.Plays("x - - -"),
            Kit.Jazz.Ride.Plays("x o o o | x o o o | x . . ."),
        ]))
    {
        // This lengthens the reverb but not the clip: Mixer.Instrumental adds a fixed second after
        // the last bar and fades out over it.
        RoomSeconds = 2,
    };
}
