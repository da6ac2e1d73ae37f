/*
 * Checks the windows for pause, options and survival and the panel for a lost level, together with
 * the state of the song and the HUD beneath them. Two kinds of chart set the scene: a single tap
 * at 20 seconds leaves a quiet song to pause, and a dense one that nobody plays is soon lost. Many
 * checks concern what comes back after closing something, since the song's clock and the Pause
 * button must wait until the last window has gone.
 */
using System.Text.RegularExpressions;
using Core.GameState.Implementation;
using Core.Options.Abstraction;
using UI.Elements.Backdrop;
using UI.Panels.LevelLostPanel.View;
using ZuvEngine;

namespace Zuv.Game.Tests.Menus;

/// <summary>The windows and the panel that open over a song.</summary>
public class SongWindowsTests
{
    /// <summary>
    /// 200 taps at 50 ms make ten seconds of notes. With no key pressed they are missed, which
    /// brings up the survive window.
    /// </summary>
    private static readonly Chart _hopeless = Chart.Taps(count: 200, everyMs: 50);

    [Fact]
    public void Options_are_changed_from_the_pause_window_while_the_song_stays_paused()
    {
        using var game = TestGame.Playing(Chart.Tap(Lane.Left, atMs: 20_000));
        game.Run(1);
        game.Click("Pause");
        game.Click("Options");
        game.Run(0.3);
        var pausedAt = game.Song.stopwatch.Elapsed;
        // Sliders under another window are filtered out by reach, so just those of the options
        // window are compared.
        Assert.Equal([0.9f, 0.25f, 0.9f], game.FindAll<Slider>().Where(game.CanReach).Select(slider => slider.Value));
        Assert.Contains(game.ShownTexts, text => Regex.IsMatch(text, @"^Build version: \d+\.\d+\.\d+ \(\d+\)$"));
        Assert.False(game.CanClick("Continue"));

        Slide(game, "Music", to: 0.5f);
        // Dragging beyond either end of the track has to stop at exactly 1 and 0, while the drag
        // to the middle is allowed some tolerance.
        Slide(game, "Sound", to: 1.1f);
        Slide(game, "Voice", to: -0.1f);
        var options = game.Resolve<IOptionsService>().Options;
        Assert.Equal(0.5, options.MusicVolume.CurrentValue, tolerance: 0.01);
        Assert.Equal((1, 0), (options.SoundVolume.CurrentValue, options.VoiceVolume.CurrentValue));

        game.Click("Privacy policy");
        Assert.Equal([TestGame.Options.Settings.PrivacyPolicyUrl], game.Platform.OpenedAddresses);

        game.Click("Close");
        // Closing the options leads back to the pause window, not to the song: five seconds later
        // the clock has not moved.
        game.Run(5);
        Assert.Equal(pausedAt, game.Song.stopwatch.Elapsed);
        Assert.False(game.CanClick("Pause"));

        game.Click("Continue");
        // The clock need not start in the same frame as the click, so the test waits for it to
        // pass the paused time.
        game.RunUntil(() => game.Song.stopwatch.Elapsed > pausedAt);
        Assert.True(game.CanClick("Pause"));
    }

    [Fact]
    public void The_backdrop_makes_way_for_the_song_and_is_back_on_leaving_it()
    {
        using var game = TestGame.Playing(Chart.Tap(Lane.Left, atMs: 20_000));
        // The node is kept from here on, as the same backdrop has to empty itself for the song and
        // fill again afterwards.
        var backdrop = game.Find<MenuBackdrop>().Node;
        Assert.Empty(backdrop.Children);

        game.RunUntilLoaded();
        game.Click("Pause");
        game.Click("Exit");
        Assert.Same(backdrop.FindInChildren<Camera>(), game.Find<Camera>());

        game.RunUntilLoaded();
        Assert.True(game.CanClick("Harbour Swing") && game.CanClick("Skins"));
    }

    [Fact]
    public void A_message_over_the_survive_window_does_not_bring_the_pause_button_back()
    {
        using var game = TestGame.Playing(_hopeless);
        game.RunUntil(() => game.CanClick("Extra life"));
        game.Platform.IsNetworkReachable = false;
        game.Click("Extra life");
        Assert.False(game.CanClick("Surrender"));

        game.Click("OK");
        // Closing the message uncovers the survive window, so the HUD must not take it for a
        // return to the song.
        Assert.False(game.FindAll<Button>().Single(button => button.Name == "Pause").IsRunning);

        game.Platform.IsNetworkReachable = true;
        game.Click("Extra life");
        game.WatchAd();
        Assert.True(game.CanClick("Pause"));
        game.RunUntil(() => game.Song.stopwatch.IsRunning);
    }

    [Theory]
    [InlineData("Retry", nameof(GameplayState), "Pause")]
    [InlineData("Exit", nameof(SelectionState), "Skins")]
    public void After_a_surrender_both_ways_lead_on(string choice, string state, string hudButton)
    {
        using var game = TestGame.Playing(_hopeless);
        game.RunUntil(() => game.CanClick("Surrender"));
        game.Click("Surrender");
        Assert.False(game.CanClick("Pause"));

        game.Click(choice);
        game.RunUntilLoaded();
        Assert.Equal(state, game.State);
        Assert.True(game.CanClick(hudButton));
        Assert.Empty(game.FindAll<LevelLostPanelView>());
    }

    /// <summary>
    /// The target is a fraction of the track's width, so values below 0 or above 1 end outside it.
    /// The drag starts at 0.3, on the track itself.
    /// </summary>
    private static void Slide(TestGame game, string slider, float to)
    {
        var track = game.Reachable(slider).Single().Rect.ScreenBounds;
        game.Drag(track.At(new Vector2(0.3f, 0.5f)), track.At(new Vector2(to, 0.5f)));
    }
}
