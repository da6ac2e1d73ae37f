/*
 * Starts the published program as a separate process and judges it by its exit code and output
 * lines. Some tests give it arguments or surroundings it must refuse, and the others check that it
 * survives a lost sound device, guards its data folder and prints its help. Tests that need a
 * running game wait for the log line of the selection state before they go on.
 */
namespace Zuv.Desktop.Tests;

public class LaunchTests(PublishedGame published)
{
    [Theory]
    [InlineData("--loud", "--loud")]
    [InlineData("--scene attic", "attic")]
    [InlineData("--size 1280", "--size")]
    [InlineData("--size 0x720", "--size")]
    [InlineData("--size 99999999999x720", "--size")]
    [InlineData("--debug", "window")]
    [InlineData("--data-dir @saves", "window")]
    public void A_launch_that_cannot_work_says_why_in_one_line(string arguments, string named)
    {
        // The cases that expect "window" need a machine without a display; the others are about
        // the arguments themselves and run everywhere.
        Assert.SkipWhen(named == "window" && !OperatingSystem.IsLinux(), "Only on Linux can a test take the display away.");
        using var game = published.Start(arguments.Split(' '), ("DISPLAY", null), ("XDG_RUNTIME_DIR", null));

        Assert.NotEqual(0, game.WaitForExit());
        // Assert.Single hands back the only line, so a stack trace or a second message fails the
        // test too.
        Assert.Contains(named, Assert.Single(game.Lines));
    }

    [Fact]
    public void The_built_in_content_is_refused_as_the_shipped_folder()
    {
        // The slash at the end spells the same folder in another way.
        using var game = published.Start(["--scene", "bundle-migration", "--shipped-dir", published.Content + "/"]);

        Assert.NotEqual(0, game.WaitForExit());
        Assert.Contains("--shipped-dir", Assert.Single(game.Lines));
    }

    [Fact]
    public void A_sound_device_that_goes_away_is_one_warning_and_the_game_goes_on()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only Linux has a device that fails at its first write.");
        using var data = new TemporaryFolder();
        // The disk driver writes the sound to a file, and on /dev/full each write fails as if the
        // disk were full. So the device opens and then breaks at its first write. The offscreen
        // and software drivers do without a desktop.
        using var game = published.Start(
            ["--size", "320x200", "--data-dir", data.Path],
            ("SDL_VIDEO_DRIVER", "offscreen"),
            ("SDL_RENDER_DRIVER", "software"),
            ("SDL_AUDIO_DRIVER", "disk"),
            ("SDL_AUDIO_DISK_OUTPUT_FILE", "/dev/full"));

        game.WaitForLine("Switched to game state: SelectionState");
        Assert.Single(game.Lines, line => line.Contains("No sound device"));
    }

    [Fact]
    public void A_second_copy_on_a_data_folder_in_use_ends_at_once_and_one_started_after_the_first_is_killed_plays()
    {
        using var data = new TemporaryFolder();
        (string, string?)[] withoutADesktop =
            [("DISPLAY", null), ("SDL_VIDEO_DRIVER", "offscreen"), ("SDL_RENDER_DRIVER", "software"), ("SDL_AUDIO_DRIVER", "none")];
        string[] arguments = ["--size", "320x200", "--data-dir", data.Path];
        using var first = published.Start(arguments, withoutADesktop);
        first.WaitForLine("Switched to game state: SelectionState");

        // The first copy is still running throughout this block, which is what makes the folder
        // taken.
        using (var second = published.Start(arguments, withoutADesktop))
        {
            Assert.Equal(4, second.WaitForExit());
            Assert.Equal($"zuv: Another copy of Zuv is using {data.Path}.", Assert.Single(second.Lines));
        }

        // A killed process can't tidy up, so the next start works only if whatever marked the
        // folder as taken doesn't outlive its owner.
        first.Kill();
        using var next = published.Start(arguments, withoutADesktop);
        next.WaitForLine("Switched to game state: SelectionState");
    }

    [Fact]
    public void Help_lists_the_options()
    {
        using var game = published.Start(["--help"]);

        Assert.Equal(0, game.WaitForExit());
        Assert.All(
            ["--size", "--debug", "--scene", "--data-dir", "--shipped-dir"],
            option => Assert.Contains(option, game.Output));
    }
}
