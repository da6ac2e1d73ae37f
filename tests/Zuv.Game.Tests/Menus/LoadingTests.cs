/*
 * Covers the two things that show loading: the startup screen of PreloaderState and the overlay
 * opened by UIOpenLoadingSignal. The overlay fills to 80 percent, waits there for
 * ClientPanelReadySignal, then fills up, reports LoadingPanelFinishedSignal and fades. Progress
 * reads the bar, and CountFinishes has to subscribe before the signals are fired, or it misses
 * reports. Startup failures and delays are staged by swapping the content or the asset library
 * that the game is built with.
 */
using Core.GameState.Implementation;
using Core.UIController.Signals;
using UI.Elements.ProgressBar;
using UI.Panels.LoadingPanel.Signals;

namespace Zuv.Game.Tests.Menus;

public class LoadingTests
{
    /// <summary>
    /// A null text stands for a missing file, any other for a file with that content, so one case
    /// fails on reading and the other on parsing.
    /// </summary>
    [Theory]
    [InlineData("Scenario/scenario", null)]
    [InlineData("Scenario/skins", "{ not json")]
    public void A_start_that_fails_stays_and_names_the_resource(string resource, string? text)
    {
        var file = resource + ".json";
        var content = text == null ? new TestContent().Without(file) : new TestContent().With(file, text);
        using var game = new TestGame(new TestSetup { Content = content });
        game.Run(3);

        Assert.NotEmpty(game.TakeErrors());
        Assert.Equal(nameof(PreloaderState), game.State);
        Assert.Contains(game.ShownTexts, shown => shown.Contains($"\"{resource}\""));
    }

    [Fact]
    public void The_very_first_frame_has_the_backdrop()
    {
        using var game = new TestGame();
        game.Step();

        Assert.NotEqual(Color.Black, game.ColorAt(new Vector2(10, 300)));
    }

    [Fact]
    public void The_startup_bar_holds_at_full_until_the_services_are_ready()
    {
        // Disposal runs in reverse order of declaration, so the event outlives the game, whose
        // loading may still be waiting on it.
        using var diskAnswers = new ManualResetEventSlim();
        var files = AssetLibrary.FilesIn(Repository.Content);
        // The condition groups as (other path or signalled) ? file : null. Just the scenario file
        // blocks, and if nobody sets the event within 30 seconds it counts as missing, so a
        // failing test cannot hang.
        var slowDisk = new AssetLibrary(path =>
            path != "Scenario/scenario.json" || diskAnswers.Wait(TimeSpan.FromSeconds(30)) ? files(path) : null);
        using var game = new TestGame(new TestSetup { Library = slowDisk });

        game.RunAheadOfLoading(frames: 30);
        Assert.InRange(Progress(game), 0.45f, 0.5f);
        // After 150 frames in all the bar is full, yet the state must not change while the
        // scenario file is held back.
        game.RunAheadOfLoading(frames: 120);
        Assert.Equal((1, nameof(PreloaderState)), (Progress(game), game.State));

        diskAnswers.Set();
        game.Run(0.1);
        Assert.Equal(nameof(SelectionState), game.State);
        Assert.False(game.IsLoading);
    }

    [Fact]
    public void The_overlay_waits_at_80_for_its_client_and_reports_once_before_it_fades()
    {
        using var game = TestGame.AtSelection();
        var finished = CountFinishes(game);
        game.Fire(new UIOpenLoadingSignal());
        game.Run(2);
        Assert.Equal((0.8f, 0), (Progress(game), finished()));
        Assert.False(game.CanClick("Options"));

        game.Fire(new ClientPanelReadySignal());
        game.Run(0.6);
        Assert.Equal((1f, 1), (Progress(game), finished()));

        game.Run(0.3);
        Assert.Equal((false, 1), (game.IsLoading, finished()));
        Assert.True(game.CanClick("Options"));
    }

    /// <summary>
    /// The client is ready from the start here, so the first overlay runs through without a stop.
    /// At 0.2 and 0.8 seconds it is cut off before its report, which then never comes; at 1.2 it
    /// has already reported.
    /// </summary>
    [Theory]
    [InlineData(0.2, 0)]
    [InlineData(0.8, 0)]
    [InlineData(1.2, 1)]
    public void A_second_overlay_ends_the_first(double secondsBetween, int expectedFinishes)
    {
        using var game = TestGame.AtSelection();
        var finished = CountFinishes(game);
        game.Fire(new UIOpenLoadingSignal());
        game.Fire(new ClientPanelReadySignal());
        game.Run(secondsBetween);

        game.Fire(new UIOpenLoadingSignal());
        // The new overlay stops at 0.8 again, so the ready signal given to the first does not
        // carry over.
        game.Run(2);
        Assert.Equal((0.8f, expectedFinishes), (Progress(game), finished()));

        game.Fire(new ClientPanelReadySignal());
        game.Run(1);
        Assert.True(game.CanClick("Options"));
    }

    [Fact]
    public void Escape_while_a_song_loads_leads_back_to_a_selection_that_works()
    {
        using var game = TestGame.Offering(Chart.Taps(count: 4));
        game.LoadSong();
        game.Run(0.1);
        game.RunUntil(() => !game.Song.IsSongPlaying); // Escape counts once the menu's music has faded.
        Assert.True(game.IsLoading);

        game.Press(Key.Escape);
        game.Run(2);
        Assert.Equal(nameof(SelectionState), game.State);
        Assert.True(game.CanClick("Harbour Swing"));
    }

    /// <summary>
    /// Relies on the filled image being the last node in the bar's tree; a node added behind it
    /// would break this.
    /// </summary>
    private static float Progress(TestGame game) =>
        game.Find<ProgressBarView>().Node.Tree().Last().Get<Image>().FillAmount;

    /// <summary>
    /// The returned function reads the captured counter at the time of the call, so one
    /// subscription serves repeated checks.
    /// </summary>
    private static Func<int> CountFinishes(TestGame game)
    {
        var count = 0;
        game.Resolve<SignalBus>().Subscribe<LoadingPanelFinishedSignal>(() => count++);
        return () => count;
    }
}
