/*
 * Checks the reading of SubRip text and its display during a song. Both tests use the same untidy
 * sample, once through the parser alone and once on a running song that is paused in the middle of
 * a line.
 */
using ZuvEngine;

namespace Zuv.Game.Tests.Gameplay;

public class SubtitleTests
{
    /// <summary>
    /// The block without a time must be skipped. The last text looks like an entry number and has
    /// no line break after it, yet must be kept as text.
    /// </summary>
    private const string Lyrics =
        "\uFEFF1\r\n00:00:01,000 --> 00:00:03,000\r\nFirst line\r\nand more\r\n\r\n\r\nrubbish\r\n\r\n"
        + "2\r\n00:00:04,500 --> 00:00:06,000\r\n42";

    [Fact]
    public void SubRip_is_read_with_a_byte_order_mark_carriage_returns_and_several_lines()
    {
        Assert.Equal([new(1, 3, "First line\nand more"), new(4.5, 6, "42")], SubRipParser.Load(Lyrics));
        // One hour, two minutes and 3.25 seconds make 3723.25. A point is accepted in place of the
        // comma, and what follows the end time is ignored.
        Assert.Equal([new(3723.25, 3724, "Late")], SubRipParser.Load("1\n01:02:03.250 --> 01:02:04,000 X1:5\nLate\n"));
    }

    [Fact]
    public void Subtitles_follow_the_song_and_wait_while_it_is_paused()
    {
        using var game = TestGame.Offering(new Chart { Seconds = 10 });
        game.LoadSong();
        game.RunUntil(() => Song.instance != null);
        (game.Song.usingSubtitles, game.Song.subtitleDisplayer.Subtitle) = (true, new TextAsset(Lyrics));
        game.RunUntilSongStarts();

        game.RunUntilClock(1200);
        // The line is due at 1 second but is not up yet at 1200, so the display lags a little
        // behind the song's clock.
        Assert.False(game.Shows("First line\nand more"));
        game.RunUntilClock(2000);
        game.Tap(Key.Return);
        // This is far longer than the line lasts, so it would be gone if subtitles ran on real
        // time.
        game.Run(10);
        Assert.True(game.Shows("First line\nand more"));

        game.Click("Continue");
        game.RunUntilClock(5500);
        Assert.Equal((false, true), (game.Shows("First line\nand more"), game.Shows("42")));
        game.RunUntilClock(8000);
        Assert.False(game.Shows("42"));
        Assert.Single(game.Logged, entry => entry.Message == "Subtitles ended");
    }
}
