/*
 * Drives the panel that follows a won song: an arrow sweeps over a bar of multipliers, a press on
 * Claim or on the bar fixes one, and after a short delay an ad pays the multiplied reward.
 * AfterWinning jumps straight into LevelCompleteState with a fixed result, so no song has to be
 * played, and Arrow looks up the moving node. The waits between presses follow the panel's own
 * timing: the ad comes between 0.9 and 1.2 seconds after the press.
 */
using Core.GameState.Implementation;
using UI.Elements.CoinMultiplier.View;
using UI.Panels.LevelCompletePanel.View;

namespace Zuv.Game.Tests.Menus;

public class LevelCompleteTests
{
    [Fact]
    public void The_reward_is_multiplied_by_the_sector_that_the_arrow_stopped_in()
    {
        using var game = AfterWinning();
        Assert.Superset(new HashSet<string> { $"{97.5:0.00}%", "3", "980", "20" }, game.ShownTexts.ToHashSet());

        game.RunUntil(() => Arrow(game).AnchoredPosition.X < -100);
        game.Click("Claim");
        var stoppedAt = Arrow(game).AnchoredPosition;
        // The bar takes a press just as Claim does, so this second press checks that an arrow
        // already stopped stays put.
        game.Click("Bar");
        game.Run(0.9);
        Assert.Equal(stoppedAt, Arrow(game).AnchoredPosition);
        Assert.True(game.Shows("60"));
        Assert.False(game.ShowsAd);

        game.Run(0.3);
        game.WatchAd();
        // The sector triples the reward, 3 x 20 = 60, but the balance gains 40: the ad adds the
        // offer less the base 20, and entering the state pays nothing by itself.
        Assert.Equal(40, game.Crystals);
        Assert.True(game.Shows("60"));
        Assert.False(game.Shows("Claim") || game.Shows("20"));

        game.Click("Tap To Continue");
        Assert.Equal(nameof(SelectionState), game.State);
    }

    [Fact]
    public void The_arrow_sweeps_the_whole_bar_and_the_offer_follows_it()
    {
        using var game = AfterWinning();
        game.Run(1.05);
        var offers = new List<string>();
        for (var frame = 0; frame < 110; frame++)
        {
            var offer = game.TextsOn(game.Reachable("Claim").Single())[^1];
            // Recording changes alone turns 110 frames into a list of sectors. With a reward of
            // 20, the multipliers 2, 3 and 5 read 40, 60 and 100, and going from 40 to 40 is one
            // pass over the bar.
            if (offer != offers.LastOrDefault())
                offers.Add(offer);
            game.Step();
        }

        Assert.Equal(["40", "60", "100", "60", "40", "60", "100", "60", "40"], offers);
    }

    [Fact]
    public void A_press_stops_nothing_but_the_arrow()
    {
        using var game = AfterWinning();
        var banner = game.Find<LevelCompletePanelView>().Node.Tree().OfType<RectNode>().Single(node => node.Name == "Win");
        // The banner starts wholly outside the screen, so the press below lands while it is still
        // on its way in.
        Assert.True(banner.ScreenBounds.Min.Y > Screen.Height);

        game.Click("Claim");
        game.Run(0.8);
        Assert.True(banner.ScreenBounds.Max.Y < Screen.Height);
    }

    [Fact]
    public void Leaving_before_the_ad_begins_cancels_it()
    {
        using var game = AfterWinning();
        game.Click("Claim");
        game.Click("Continue");
        game.Run(3);
        Assert.False(game.ShowsAd);
        Assert.True(game.CanClick("Harbour Swing"));
    }

    [Fact]
    public void With_no_ad_to_show_there_is_another_try_but_not_after_a_skipped_one()
    {
        using var game = AfterWinning();
        game.Platform.IsNetworkReachable = false;
        game.Click("Claim");
        game.Run(1.1);
        game.Click("OK");
        // The arrow has to be moving again to get here, which proves that a missing ad reopens the
        // offer.
        game.RunUntil(() => Arrow(game).AnchoredPosition.X < -300, seconds: 1);

        game.Platform.IsNetworkReachable = true;
        game.Click("Bar");
        game.Run(1.1);
        game.CloseAd();
        Assert.Equal(0, game.Crystals);
        Assert.False(game.CanClick("Claim") || game.CanClick("Bar"));
        Assert.True(game.CanClick("Continue"));
    }

    [Fact]
    public void Once_the_win_tune_has_ended_the_songs_come_back_with_their_music_at_full_volume()
    {
        using var game = AfterWinning();
        var music = game.FindAll<AudioSource>().Single(source => source.Name == "Music");
        // The clip's name is checked too, as a silent moment before the tune starts would
        // otherwise end the wait.
        game.RunUntil(() => music.Clip?.Name == "Music/zuvwin_1" && !music.IsPlaying, seconds: 120);

        game.Click("Continue");
        Assert.Equal(nameof(SelectionState), game.State);
        Assert.Equal(("Music/zuvcalm_1", true, 0.9f), (music.Clip?.Name, music.IsPlaying, music.Volume));
        // A late fade would still alter the clip or the volume, so the same values are checked
        // again a second later.
        game.Run(1);
        Assert.Equal(("Music/zuvcalm_1", true, 0.9f), (music.Clip?.Name, music.IsPlaying, music.Volume));
    }

    private static TestGame AfterWinning()
    {
        var game = TestGame.AtSelection();
        game.Resolve<IGameStateMachine>().ChangeState<LevelCompleteState>(
            new LevelCompleteStateData { Accuracy = 97.5f, Mistakes = 3, Score = 980, CrystalReward = 20 });
        game.Step();
        return game;
    }

    private static RectNode Arrow(TestGame game) =>
        (RectNode)game.Find<CoinMultiplierView>().Node.Tree().Single(node => node.Name == "multiplier_arrow");
}
