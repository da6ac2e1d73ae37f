/*
 * Drives the in-game debug console through a simulated game and checks what it prints and what its
 * commands change. Opened clicks the Console button and hands back the same game, and Enter then
 * types one line, presses Return and returns the output text. That text grows from command to
 * command, so tests that share a console compare its end. Effects are read from game state: the
 * crystal wallet, static screen and song settings, the scene tree and the shown rating.
 */
using Features.CrystalController.Implementation;
using Tools.LogUtil.Implementation;
using Zuv.Game.Platform;
using ZuvEngine;

namespace Zuv.Game.Tests.Debugging;

public class ConsoleTests
{
    private static readonly LaunchOptions _debug = TestGame.Options with { IsDebugMode = true };

    [Fact]
    public void Every_line_is_echoed_and_answered()
    {
        (string Line, string Reply)[] exchanges =
        [
            ("winlevel 3", "Executing WinLevel Command"),
            ("currentresolution", "Resolution: W: 2560; H: 1440"),
            ("getscreensize", "Size: W: 1280; H: 720"),
            ("setfps", "not enough arguments"),
            ("setfps fast", "Argument error"),
            ("hierarchy deep", "Incorrect parameter, it must be positive integer"),
            ("hierarchy 0", ""),
            ("TestCharge ON", "Testing charge is on"),
            ("SPENDALLCRYSTALS", "Executing SpendAllCrystal Command"),
            ("loselevel", "Set 5s to end level."),
            ("setminmaxzoom 1", "Not enough arguments"),
            ("setpanspeedxy 1 far", "Wrong input"),
            ("setzoomspeed 2", "Executing command"),
            ("setdeceleration  2", "Wrong input"),
            ("halloween Boo", "HelloweenBoo"),
            ("inter off", "Interstitial is off"),
            ("auto Maybe", "syntax error. Unknown word Maybe"),
            ("dance", "command not found"),
        ];
        using var game = Opened(TestGame.AtSelection(options: _debug));

        // The exchanges run in order in one console, so EndsWith picks out the latest echo and
        // reply. For "hierarchy 0" the reply is empty, and the output must end with the echoed
        // line and a newline.
        Assert.All(exchanges, exchange => Assert.EndsWith($"\n{exchange.Line}\n{exchange.Reply}", Enter(game, exchange.Line)));
        // Even the echo of "clr" itself must be gone.
        Assert.Equal("", Enter(game, "clr"));
    }

    [Fact]
    public void Commands_reach_the_wallet_the_frame_rate_automatic_play_the_scene_and_the_ads()
    {
        using var game = Opened(TestGame.AtSelection(options: _debug));
        foreach (var line in new[] { "addcrystal 70", "addcrystal lots", "setfps 30", "auto on" })
            Enter(game, line);
        // Exactly 70 means that "addcrystal lots", whose amount isn't a number, changed nothing.
        Assert.Equal(70, game.Resolve<ICrystalController>().CrystalCount.CurrentValue);
        Assert.Equal((false, 30, true), (Screen.VerticalSync, Screen.TargetFrameRate, Song.isAutoCheatEnabled));

        var root = Scenes.Active.Add(new Node("Zz root"));
        root.Add(new Node("Zz twin")).Add(new Node("Zz too deep"));
        root.Add(new Node("Zz twin"));
        // Depth 2 covers the root and its children, with one tab per level, so "Zz too deep" on
        // the third level is left out. Both twins are listed although their names are equal.
        Assert.EndsWith("\nZz root\n\tZz twin\n\tZz twin\n", Enter(game, "hierarchy 2"));

        Enter(game, "adtest");
        Assert.True(game.Find<AdDebuggerPage>().IsRunning);
    }

    [Fact]
    public void The_arrows_walk_the_history_and_tab_or_an_at_sign_completes()
    {
        using var game = Opened(TestGame.AtSelection(options: _debug));
        var input = game.Find<ConsoleWindow>().Input;
        foreach (var line in new[] { "one", "two", "two" })
            Enter(game, line);
        string After(Key key)
        {
            game.Press(key);
            return input.Text;
        }

        // The repeated "two" is one step in the history: Up gives "two", then "one", and stays
        // there at the oldest. Down returns to "two", and past the newest it leaves the input
        // empty, which the typing below relies on.
        Assert.Equal(["two", "one", "one", "two", ""], new[] { Key.Up, Key.Up, Key.Up, Key.Down, Key.Down }.Select(After));
        game.Type("WIN");
        // Completion ignores case, replaces what was typed and adds a space, ready for an
        // argument.
        Assert.Equal("winlevel ", After(Key.Tab));
        input.Text = "";
        game.Type("setp@");
        Assert.Equal("setpanspeedxy ", input.Text);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_error_during_start_up_opens_the_console_in_debug_mode_only(bool isDebugMode)
    {
        // Leaving out this file is what makes start-up log its one error.
        var setup = new TestSetup { Content = new TestContent().Without("Scenario/skins.json") };
        using var game = new TestGame(setup, _debug with { IsDebugMode = isDebugMode });
        game.Run(0.5);

        var error = Assert.Single(game.TakeErrors());
        Assert.Equal(isDebugMode, game.ShownTexts.Any(text => text.Contains(error + "\n")));
    }

    [Fact]
    public void Early_lines_come_first_and_only_the_last_hundred_entries_are_kept()
    {
        using var game = new TestGame(options: _debug);
        // Logged before the first step and before the console is shown, so the line has to be held
        // until there is a window to print it.
        AppLogger.Log("early", true);
        game.Step();
        Console.Show();
        game.Step();
        var output = game.Find<ConsoleWindow>().Output;
        Assert.Equal("[][Main] early\n", output.Text);

        // This adds 101 entries, 0 to 100, after "early". Keeping the last hundred drops "early"
        // and 0, so the text starts at 1.
        for (var i = 0; i <= 100; i++)
            Console.LOG($"{i}");
        game.Step();
        Assert.Equal(string.Join('\n', Enumerable.Range(1, 100)), output.Text);
    }

    [Fact]
    public void What_is_typed_neither_plays_notes_nor_pauses_until_the_console_is_closed()
    {
        using var game = Opened(TestGame.Playing(Chart.Tap(Lane.Left, atMs: 1000), options: _debug));
        game.RunUntilNoteArrives();
        game.Tap(Key.A);
        game.Tap(Key.Return);
        // With the console open, A must not hit the note that has just arrived and Return must not
        // pause the song.
        Assert.Equal((null, true), (game.ShownRating, game.Song.stopwatch.IsRunning));

        // A second click closes the console, and the same key now hits the note that is still
        // waiting.
        game.Click("Console");
        game.Tap(Key.A);
        Assert.Equal(Song.Rating.Sick, game.ShownRating);
    }

    private static TestGame Opened(TestGame game)
    {
        game.Click("Console");
        return game;
    }

    /// <returns>The console's whole output afterwards.</returns>
    private static string Enter(TestGame game, string line)
    {
        game.Type(line);
        game.Press(Key.Return);
        return game.Find<ConsoleWindow>().Output.Text;
    }
}
