/*
 * Checks the length, peak and shape of the music and effect files by decoding them with Clip. One
 * theory holds a list of clips to their allowed lengths, and two facts look closer at the count-in
 * and at the seam of the looping music.
 */
namespace Zuv.Content.Tests;

public class SoundTests
{
    [Theory]
    [InlineData("Music/zuvmain_1", 20, 90)]
    [InlineData("Music/zuvcalm_1", 30, 90)]
    [InlineData("Music/zuvwin_1", 5, 15)]
    [InlineData("Music/zuvloose_1", 5, 15)]
    [InlineData("Sounds/zuvreward_1", 0.5, 2)]
    [InlineData("Sounds/miss_1", 0.1, 0.4)]
    [InlineData("Sounds/miss_2", 0.1, 0.4)]
    [InlineData("Sounds/miss_3", 0.1, 0.4)]
    [InlineData("Sounds/death", 0.5, 2.8)]
    [InlineData("Sounds/death_confirm", 0.5, 2.8)]
    [InlineData("Sounds/train_1", 4, 6)]
    [InlineData("Sounds/train_2", 4, 6)]
    public void A_clip_fits_its_moment_and_is_heard_without_clipping(string resource, double minSeconds, double maxSeconds)
    {
        var clip = Clip.Load(resource);

        Assert.InRange(clip.Seconds, minSeconds, maxSeconds);
        Assert.InRange(clip.Peak, 0.05, 0.99);
    }

    [Fact]
    public void The_count_in_strikes_with_each_label_and_ends_on_the_songs_first_beat()
    {
        var clip = Clip.Load("Sounds/count_in");

        Assert.Equal(2.0, clip.Seconds);
        // Sets the first 30 ms of each half second against 90 ms near its end. The strike must be
        // more than 10 dB louder, so it has to start on the label and die away before the next.
        Assert.All([0, 0.5, 1, 1.5], label =>
            Assert.True(clip.Level(label, label + 0.03) > clip.Level(label + 0.4, label + 0.49) + 10));
    }

    [Fact]
    public void The_selection_music_loops_without_a_click_or_a_gap()
    {
        var clip = Clip.Load("Music/zuvcalm_1");

        // In a loop the first sample follows the last, so a large difference between them would be
        // heard as a click.
        Assert.All([clip.Left, clip.Right], channel => Assert.InRange(channel[0] - channel[^1], -0.02, 0.02));
        Assert.InRange(clip.Level(clip.Seconds - 0.02, clip.Seconds) - clip.Level(0, 0.003), -10, 10);
    }
}
