/*
 * Plays the published program on a virtual display with real clicks and keys, and checks its log,
 * exit code and save file. Rehearse and Landmark first run the same screens without a window, to
 * learn where the buttons are, what they look like and when the notes arrive. The tests then wait
 * until a button is really drawn before they click it. The rehearsal has the display's size,
 * without which the learned points wouldn't fit.
 */
using System.Diagnostics;
using System.Runtime.Versioning;
using System.Text.Json;
using Core.Data.Progress.Model;
using Tamborlune;
using ZuvEngine;

namespace Zuv.Desktop.Tests;

/// <summary>The published program on a real display, worked with real key and mouse events.</summary>
public sealed class RealWindowTests(PublishedGame published) : IDisposable
{
    private const string SongName = "LamplightStroll";

    /// <summary>
    /// Opened while the test class is constructed, so a machine that lacks the tools skips or fails
    /// before a test body runs.
    /// </summary>
    private readonly VirtualDisplay _display = Machine.OpenDisplay();
    private readonly TemporaryFolder _data = new();

    public void Dispose()
    {
        _display.Dispose();
        _data.Dispose();
    }

    [Fact]
    public void A_song_is_chosen_played_and_won_and_its_reward_is_in_the_save()
    {
        var (road, notes) = Rehearse();
        using var game = published.Start(_display, ["--data-dir", _data.Path], ("SDL_AUDIO_DRIVER", "none"));
        game.WaitForLine("Switched to game state: SelectionState");
        _display.FocusGame();
        foreach (var step in road)
        {
            // A click on a button that isn't drawn yet would be lost, and how long a screen takes
            // depends on the machine.
            game.WaitUntil(() => _display.Shows(step.Landmark), $"the button {step.Name} to be drawn");
            _display.Click(step.Point);
        }

        // The first note is let go by: the log line of its miss tells the song's clock, however slow the machine is.
        var missedAt = game.WaitForLine("!!! MISS");
        // A note counts as missed once it is HIT_ROOM_EASY past its arrival, which fixes the
        // song's clock at the log line. With a first note at 2000 ms and a room of 150 ms, it
        // would read 2150.
        var clockAtMiss = notes[0].AtMs + Options.HIT_ROOM_EASY;
        foreach (var note in notes.Skip(1))
        {
            // What is left until the note arrives. Going on from a clock of 2150, a note at 3000
            // with 400 ms gone since the miss leaves 450, so the sleep is 420 ms.
            var early = note.AtMs - clockAtMiss - Stopwatch.GetElapsedTime(missedAt).TotalMilliseconds;
            // The key goes out 30 ms ahead to allow for its way to the game. The floor of zero
            // matters for a note already due: Sleep throws on negative numbers, and on -1 it waits
            // for ever.
            Thread.Sleep(Math.Max(0, (int)early - 30));
            _display.Do($"key {note.Key}");
        }

        game.WaitForLine("Switched to game state: LevelCompleteState");
        _display.CloseGame();

        // The save is read only after the program has ended, when nothing can still be writing it.
        Assert.Equal(0, game.WaitForExit());
        Assert.Single(game.Lines, line => line.Contains("No sound device"));
        Assert.DoesNotContain(game.Lines, line => line.StartsWith("Error") || line.StartsWith("Exception"));
        var saved = JsonElement.Parse(File.ReadAllText(_data["preferences.json"])).GetProperty("ints");
        Assert.Equal(10, saved.GetProperty("state_crystals_count").GetInt32());
        // The score hangs on the timing of the keys, so only its range is known: for 100 notes,
        // from 1 to 1000.
        Assert.InRange(saved.GetProperty($"state_sn0_sg{SongName}_max_score").GetInt32(), 1, 10 * notes.Count);
    }

    [Fact]
    [SupportedOSPlatform("linux")]
    public void The_stage_editor_places_the_picture_picked_in_the_systems_file_dialog()
    {
        var picture = _data["hedge.png"];
        File.WriteAllBytes(picture, Png.Of(40, 40, 0x00FF00));

        // The dialog program of some desktops, which has no room for a button text of ours.
        using var programs = new TemporaryFolder();
        var dialog = programs["zenity"];
        // The shell takes the first pattern that fits, so the order counts: the version is
        // answered, a call with --ok-label is refused, and any other call prints the picture's
        // path as if the user had picked it.
        File.WriteAllText(dialog, $$"""
            #!/bin/sh
            case "$*" in
              *--version*) echo 3.44.0 ;;
              *--ok-label*) echo "--ok-label is not supported for this dialog" >&2; exit 255 ;;
              *) echo '{{picture}}' ;;
            esac
            """);
        // Without the execute right the script can't be started, and its interpreter has to be
        // able to read it.
        File.SetUnixFileMode(dialog, UnixFileMode.UserRead | UnixFileMode.UserExecute);

        var button = Landmark("stage-editor", "Place Image");
        // The script's folder comes first in PATH, so it is found before an installed zenity.
        using var game = published.Start(
            _display,
            ["--scene", "stage-editor", "--data-dir", _data.Path],
            ("SDL_AUDIO_DRIVER", "none"),
            ("SDL_FILE_DIALOG_DRIVER", "zenity"),
            ("PATH", programs.Path + Path.PathSeparator + Environment.GetEnvironmentVariable("PATH")));
        game.WaitUntil(() => _display.Shows(button.Landmark), "the button Place Image to be drawn");
        _display.Click(button.Point);

        game.WaitForLine($"Adding hedge.png (Node) to the dictionary with value {picture}");
        _display.CloseGame();
        Assert.Equal(0, game.WaitForExit());
    }

    [Fact]
    public void A_second_copy_on_the_same_data_folder_tells_the_desktop_and_ends_while_the_first_plays_on()
    {
        using var first = published.Start(_display, ["--data-dir", _data.Path], ("SDL_AUDIO_DRIVER", "none"));
        first.WaitForLine("Switched to game state: SelectionState");

        using (var second = published.Start(_display, ["--data-dir", _data.Path], ("SDL_AUDIO_DRIVER", "none")))
        {
            string? box = null;
            // The condition also stores the window it finds, which the key press below needs.
            second.WaitUntil(() => (box = _display.WindowTitled("Zuv can't start")) != null, "the message box");
            Assert.Equal($"zuv: Another copy of Zuv is using {_data.Path}.", Assert.Single(second.Lines));
            _display.Do($"windowfocus --sync {box} key Return");
            Assert.Equal(4, second.WaitForExit());
        }

        _display.CloseGame();
        // A normal end shows that the first copy was not disturbed by the second.
        Assert.Equal(0, first.WaitForExit());
    }

    /// <summary>Walks the same road without a window, to learn where the buttons are and when the notes arrive.</summary>
    private (List<Step> Road, List<(double AtMs, string Key)> Notes) Rehearse()
    {
        using var game = TestGame.AtSelection(new TestSetup { Width = _display.Width, Height = _display.Height });
        var road = new List<Step>();
        foreach (var name in new[] { "Easier", "Season", "Song" })
        {
            game.Run(1);
            var button = game.Reachable(name).First();
            // The landmark is taken before the click, which may change the screen.
            road.Add(new Step(name, button.Rect.ScreenBounds.Center, game.Landmark(button)));
            game.Click(button.Rect);
        }

        game.RunUntilSongStarts();
        // The save is later searched for this song's score, so a road that leads to another song
        // must fail here. The caller also relies on the notes' order, since it lets the first one
        // go by.
        Assert.Equal(new SongKey(0, SongName), Song.songKey);
        return (road, [.. new ChartPlayer(game).Notes.Select(note => (note.Arrives, Lane.All[note.Lane].Name))]);
    }

    /// <summary>Where a tool shows a button, learned without a window.</summary>
    private Step Landmark(string tool, string name)
    {
        using var game = new TestGame(
            new TestSetup { Width = _display.Width, Height = _display.Height },
            TestGame.Options with { Scene = tool });
        game.Run(0.5);
        var button = game.Reachable(name).First();
        return new Step(name, button.Rect.ScreenBounds.Center, game.Landmark(button));
    }

    private sealed record Step(string Name, Vector2 Point, Landmark Landmark);
}
