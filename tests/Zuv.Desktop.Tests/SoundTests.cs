using System.Diagnostics;
using System.Runtime.Versioning;
using System.Text.Json;

namespace Zuv.Desktop.Tests;

/// <summary>The published program's sound, heard through a desktop sound server.</summary>
[SupportedOSPlatform("linux")]
public sealed class SoundTests(PublishedGame published)
{
    // Far longer than the game takes, far shorter than a sound server's half a minute.
    private static readonly TimeSpan _patience = TimeSpan.FromSeconds(12);

    [Fact]
    public void The_music_is_heard_again_once_the_sound_server_is_back_from_a_crash()
    {
        using var server = Machine.StartSoundServer();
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

    [Theory]
    [InlineData("close")]
    [InlineData("SIGTERM")]
    [InlineData("SIGHUP")]
    public void Told_to_quit_while_the_sound_server_is_stopped_the_game_ends_at_once_and_saves_what_it_owed(string how)
    {
        using var server = Machine.StartSoundServer();
        using var display = Machine.OpenDisplay();
        using var data = new TemporaryFolder();
        var harder = Rehearse(display, "Harder");
        using var game = published.Start(
            display, ["--data-dir", data.Path], ("SDL_AUDIO_DRIVER", "pulseaudio"), ("PULSE_SERVER", server.Address));
        game.WaitForLine("Switched to game state: SelectionState");
        Assert.NotNull(server.Listen(TimeSpan.FromSeconds(30)));

        // A change that can't be saved is owed until the game quits.
        File.Delete(data["preferences.json"]);
        Directory.CreateDirectory(data["preferences.json"]);
        game.WaitUntil(() => display.Shows(harder.Landmark), "the button Harder to be drawn");
        display.Click(harder.Point);
        game.WaitForLine("Could not save");
        Directory.Delete(data["preferences.json"]);

        server.Stop();
        Thread.Sleep(500); // The sound card's thread is soon waiting on the server.
        if (how == "close")
            display.CloseGame();
        else if (how == "SIGTERM")
            game.Send(LinuxSignal.Terminate);
        else
        {
            // As a closing terminal does: the system hangs up, and then the shell passes its own hang-up on.
            game.Send(LinuxSignal.HangUp);
            Thread.Sleep(200);
            game.Send(LinuxSignal.HangUp);
        }

        Assert.Equal(0, game.WaitForExit(_patience));
        Assert.Equal("Hard", SavedDifficulty(data));
    }

    [Fact]
    public void Started_while_the_sound_server_is_stopped_the_game_shows_the_songs_takes_clicks_and_sounds_once_it_answers()
    {
        using var server = Machine.StartSoundServer();
        using var display = Machine.OpenDisplay();
        using var data = new TemporaryFolder();
        var harder = Rehearse(display, "Harder");
        _ = published.Folder; // Published before the clock starts.
        server.Stop();

        var started = Stopwatch.StartNew();
        using var game = published.Start(
            display, ["--data-dir", data.Path], ("SDL_AUDIO_DRIVER", "pulseaudio"), ("PULSE_SERVER", server.Address));
        game.WaitUntil(() => display.Shows(harder.Landmark), "the button Harder to be drawn");
        Assert.InRange(started.Elapsed, TimeSpan.Zero, _patience);

        var clicked = Stopwatch.StartNew();
        display.Click(harder.Point);
        game.WaitUntil(() => SavedDifficulty(data) == "Hard", "the difficulty to be saved");
        Assert.InRange(clicked.Elapsed, TimeSpan.Zero, _patience);

        server.Resume();
        Assert.NotNull(server.Listen(TimeSpan.FromSeconds(30)));
        display.CloseGame();
        Assert.Equal(0, game.WaitForExit(_patience));
    }

    /// <summary>Where the songs' screen shows a button, learned without a window.</summary>
    private static (Vector2 Point, Landmark Landmark) Rehearse(VirtualDisplay display, string name)
    {
        using var game = TestGame.AtSelection(new TestSetup { Width = display.Width, Height = display.Height });
        game.Run(1);
        var button = game.Reachable(name).First();
        return (button.Rect.ScreenBounds.Center, game.Landmark(button));
    }

    private static string? SavedDifficulty(TemporaryFolder data) =>
        File.Exists(data["preferences.json"])
            && JsonElement.Parse(File.ReadAllText(data["preferences.json"])).TryGetProperty("strings", out var strings)
            && strings.TryGetProperty("state_options_difficulty", out var difficulty)
            ? difficulty.GetString()
            : null;
}
