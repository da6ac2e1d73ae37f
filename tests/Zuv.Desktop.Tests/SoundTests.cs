using System.Runtime.Versioning;

namespace Zuv.Desktop.Tests;

/// <summary>The published program's sound, heard through a desktop sound server.</summary>
public sealed class SoundTests(PublishedGame published)
{
    [Fact]
    [SupportedOSPlatform("linux")]
    public void The_music_is_heard_again_once_the_sound_server_is_back_from_a_crash()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only on Linux is there a sound server to kill.");
        if (SoundServer.MissingTool is { } tool)
        {
            var why = $"{tool} is not installed, so there is no sound server to kill.";
            Assert.False(Environment.GetEnvironmentVariable("CI") == "true", why);
            Assert.Skip(why);
        }

        using var server = new SoundServer();
        using var data = new TemporaryFolder();
        using var game = published.Start(
            ["--size", "320x200", "--data-dir", data.Path],
            ("SDL_VIDEO_DRIVER", "offscreen"),
            ("SDL_RENDER_DRIVER", "software"),
            ("SDL_AUDIO_DRIVER", "pulseaudio"),
            ("PULSE_SERVER", server.Address));
        game.WaitForLine("Switched to game state: SelectionState");
        Assert.NotNull(server.Listen(TimeSpan.FromSeconds(30)));

        server.Kill();
        game.WaitForLine("No sound device, so the game is silent");
        server.Start();

        // A game that doesn't look for the server again is silent for good, so patience doesn't hide that.
        Assert.NotNull(server.Listen(TimeSpan.FromSeconds(30)));
    }
}
