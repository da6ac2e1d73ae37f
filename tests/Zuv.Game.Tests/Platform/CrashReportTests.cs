/*
 * Checks the crash reports that the game leaves as text files in a player's crashes folder. Each
 * test has a StoredPlayer of its own, runs a game on that player's set-up, makes something go
 * wrong, and then compares the folder and the logged errors with what is expected.
 */
using Zuv.Game.Platform;
using Zuv.Game.Tests.Services;

namespace Zuv.Game.Tests.Platform;

public sealed class CrashReportTests : IDisposable
{
    private readonly StoredPlayer _player = new();

    /// <summary>
    /// Read again from disk at each use. The file names carry the date, so sorting them puts the
    /// oldest report first.
    /// </summary>
    private string[] Reports => [.. Directory.GetFiles(_player["crashes"]).Order().Select(File.ReadAllText)];

    public void Dispose() => _player.Dispose();

    [Fact]
    public void An_exception_after_start_up_gets_one_report_however_often_it_recurs()
    {
        using var game = new TestGame(_player.Setup);
        // Logged before the first frame has run; it must leave no report, not even after a second
        // of play.
        Log.Exception(new TimeoutException("Before collection is on."));
        game.Run(1);
        Assert.Empty(Reports);

        Scenes.Active.Add(new Node("Faulty").With(new Faulty()));
        // A tenth of a second spans several frames, and Faulty throws in each. More than two
        // errors are therefore logged, yet there is a single report.
        game.Run(0.1);

        var report = Assert.Single(Reports);
        Assert.All(
            [$"Zuv {Application.Version}", "2026-03-14T12:00:01", "Out of tune.", "Faulty.Update", "Switched to game state"],
            part => Assert.Contains(part, report));
        Assert.True(game.TakeErrors().Count > 2);
    }

    [Fact]
    public void The_oldest_report_makes_room_for_a_new_one()
    {
        Directory.CreateDirectory(_player["crashes"]);
        // Starting at 10 keeps the day at two digits, so the names sort by date. The loop fills
        // the folder exactly to its limit, and the next report has to push out Day 10.
        for (var day = 10; day < 10 + CrashRecorder.MaxReports; day++)
            File.WriteAllText(_player[$"crashes/crash-202601{day}-000000-01.txt"], $"Day {day}");
        using var game = TestGame.AtSelection(_player.Setup);

        Log.Exception(new InvalidOperationException("Out of tune."));

        Assert.Equal((CrashRecorder.MaxReports, "Day 11"), (Reports.Length, Reports[0]));
        Assert.Contains("Out of tune.", Reports[^1]);
        game.TakeErrors();
    }

    [Fact]
    public void A_folder_that_cannot_be_written_is_reported_and_the_game_goes_on()
    {
        // A file that already has the folder's name keeps the folder from being created.
        File.WriteAllText(_player["crashes"], "A file is in the way.");

        using var game = TestGame.AtSelection(_player.Setup);

        Assert.Equal(["Could not resolve all crash-reporting dependencies: FolderNotWritable"], game.TakeErrors());
    }

    private sealed class Faulty : Component
    {
        protected override void Update() => throw new InvalidOperationException("Out of tune.");
    }
}
