/*
 * Drives the published program through its real window by asking a windowless game in this process
 * where to click. The constructor gives both the same preferences and brings both to song
 * selection; from then on Click acts on both, and WaitFor brings both to the same state. The two
 * must stay in step, since a button is looked up in the twin alone.
 */
using Zuv.Testing;

namespace Zuv.Benchmarks.Runs;

/// <summary>
/// The published program, playing its songs by itself with everything unlocked. A twin without a window takes each step
/// first, and so tells where the buttons are.
/// </summary>
internal sealed class TwinGame : IDisposable
{
    private readonly VirtualDisplay _display = new(1280, 720);
    private readonly TemporaryFolder _data = new();
    private readonly TestGame _twin;

    public TwinGame(PublishedGame published, string floatPreferences, params (string, string?)[] environment)
    {
        foreach (var folder in new[] { "real", "twin" })
        {
            Directory.CreateDirectory(_data[folder]);
            File.WriteAllText(
                _data[$"{folder}/preferences.json"],
                $$"""{ "ints": { {{Unlocks()}} }, "floats": { {{floatPreferences}} } }""");
        }

        _twin = TestGame.AtSelection(new TestSetup { DataFolder = _data["twin"] }, TestGame.Options with { IsDebugMode = true });
        Program = published.Start(_display, ["--debug", "--data-dir", _data["real"]], environment);
        Program.WaitForLine("SelectionState");
        _display.FocusGame();

        // This static flag reaches only the twin, in this process. The program gets the same
        // setting typed into its console, between the two clicks.
        Song.isAutoCheatEnabled = true;
        Click("Console");
        _display.Do("key --delay 60 a u t o space o n sleep 0.3 key Return");
        Click("Console");
    }

    public ChildProcess Program { get; }

    /// <param name="index">Among the buttons of that name.</param>
    public void Click(string name, int index = 0)
    {
        _twin.Run(2);
        Thread.Sleep(2000);
        var button = _twin.Reachable(name).ElementAt(index);
        // The twin's screen position is used as display pixels unconverted, so its layout must
        // match the 1280 by 720 display.
        _display.Click(button.Rect.ScreenBounds.Center);
        _twin.Click(button.Rect);
    }

    public void Choose(int season, int song)
    {
        _twin.Run(2);
        if (_twin.Reachable("Back").Any())
            Click("Back");
        Click("Season", season);
        Click("Song", song);
        _twin.RunUntilSongStarts();
    }

    public void WaitFor(string state)
    {
        _twin.RunUntil(() => _twin.State == state, seconds: 180);
        Program.WaitForLine($"game state: {state}");
    }

    public void Close()
    {
        _display.CloseGame();
        Program.WaitForExit();
    }

    public void Dispose()
    {
        // The program goes first, as it uses the display and the data folder that are disposed
        // after it.
        Program.Dispose();
        _twin.Dispose();
        _display.Dispose();
        _data.Dispose();
    }

    /// <summary>
    /// Pairs each of 5 seasons with each song folder, giving keys such as
    /// state_sn0_sgLamplightStroll_unlocked, and adds state_season_0_unlocked for the season
    /// itself.
    /// </summary>
    private static string Unlocks() => string.Join(
        ", ",
        from season in Enumerable.Range(0, 5)
        from thing in Directory.GetDirectories(Path.Combine(Repository.Content, "Songs"))
            .Select(song => $"sn{season}_sg{Path.GetFileName(song)}")
            .Append($"season_{season}")
        select $"\"state_{thing}_unlocked\": 1");
}
