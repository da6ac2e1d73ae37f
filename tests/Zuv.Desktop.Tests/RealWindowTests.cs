using System.Diagnostics;
using System.Text.Json;
using Core.Data.Progress.Model;
using Tamborlune;
using ZuvEngine;

namespace Zuv.Desktop.Tests;

/// <summary>The published program on a real display, worked with real key and mouse events.</summary>
public sealed class RealWindowTests(PublishedGame published) : IDisposable
{
    private const string SongName = "LamplightStroll";

    private readonly VirtualDisplay _display = new();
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
        using var game = published.Start(
            ["--size", $"{VirtualDisplay.Width}x{VirtualDisplay.Height}", "--data-dir", _data.Path],
            ("DISPLAY", _display.Name),
            ("SDL_AUDIO_DRIVER", "none"));
        game.WaitForLine("Switched to game state: SelectionState");
        _display.FocusGame();
        foreach (var step in road)
        {
            game.WaitUntil(() => Resembles(_display.ColorAt(step.Landmark), step.Color), $"the button {step.Name} to be drawn");
            _display.Click(step.Point);
        }

        // The first note is let go by: the log line of its miss tells the song's clock, however slow the machine is.
        var missedAt = game.WaitForLine("!!! MISS");
        var clockAtMiss = notes[0].AtMs + Options.HIT_ROOM_EASY;
        foreach (var note in notes.Skip(1))
        {
            var early = note.AtMs - clockAtMiss - Stopwatch.GetElapsedTime(missedAt).TotalMilliseconds;
            Thread.Sleep(Math.Max(0, (int)early - 30));
            _display.Do($"key {note.Key}");
        }

        game.WaitForLine("Switched to game state: LevelCompleteState");
        _display.CloseGame();

        Assert.Equal(0, game.WaitForExit());
        Assert.Single(game.Lines, line => line.Contains("No sound device"));
        Assert.DoesNotContain(game.Lines, line => line.StartsWith("Error") || line.StartsWith("Exception"));
        var saved = JsonElement.Parse(File.ReadAllText(_data["preferences.json"])).GetProperty("ints");
        Assert.Equal(10, saved.GetProperty("state_crystals_count").GetInt32());
        Assert.InRange(saved.GetProperty($"state_sn0_sg{SongName}_max_score").GetInt32(), 1, 10 * notes.Count);
    }

    private static bool Resembles(Color a, Color b) => Vector3.Distance(new(a.R, a.G, a.B), new(b.R, b.G, b.B)) < 0.06f;

    /// <summary>Walks the same road without a window, to learn where the buttons are and when the notes arrive.</summary>
    private static (List<Step> Road, List<(double AtMs, string Key)> Notes) Rehearse()
    {
        using var game = TestGame.AtSelection(new TestSetup { Width = VirtualDisplay.Width, Height = VirtualDisplay.Height });
        var road = new List<Step>();
        foreach (var name in new[] { "Easier", "Season", "Song" })
        {
            game.Run(1);
            var button = game.Reachable(name).First().Rect;
            var landmark = button.ScreenBounds.At(new Vector2(name == "Song" ? 0.6f : 0.5f, 0.85f));
            road.Add(new Step(name, button.ScreenBounds.Center, landmark, game.ColorAt(landmark)));
            game.Click(button);
        }

        game.RunUntilSongStarts();
        Assert.Equal(new SongKey(0, SongName), Song.songKey);
        return (road, [.. new ChartPlayer(game).Notes.Select(note => (note.Arrives, Lane.All[note.Lane].Name))]);
    }

    /// <param name="Landmark">A point of the button that has this colour once the button is on the screen.</param>
    private sealed record Step(string Name, Vector2 Point, Vector2 Landmark, Color Color);
}
