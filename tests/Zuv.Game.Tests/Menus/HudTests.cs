/*
 * Checks the selection screen: the crystal offer and its countdown, the difficulty arrows, the
 * console button and what survives a restart. The offer has one charge, which comes back 150
 * seconds after use, and the times of used charges are stored. Some tests prepare that stored
 * state before the game starts and read it back afterwards. The last test runs two games one after
 * the other on the same data folder.
 */
using Core.Options.Abstraction;
using UI.Panels.HUDPanel.View.OfferElements.CrystalOfferElement.View;
using UI.Windows.RewardWindow.View;
using UI.Windows.SkinWindow.View.Elements;
using Zuv.Game.Tests.Services;

namespace Zuv.Game.Tests.Menus;

public class HudTests
{
    [Fact]
    public void The_offer_pays_for_an_ad_and_is_free_again_after_its_countdown()
    {
        using var game = TestGame.AtSelection();
        var offer = game.Find<CrystalOfferElementView>();
        game.Click("Offer");
        // An ad that is closed early pays nothing and leaves the charge unused.
        game.CloseAd();
        game.Run(1);
        Assert.Equal(["Free!", "1"], game.TextsOn(offer));
        Assert.Equal(0, game.Crystals);

        game.Click("Offer");
        game.WatchAd();
        Assert.Contains("100", game.TextsOn(game.Find<RewardWindowView>()));
        game.Click("OK");
        Assert.Equal(100, game.Crystals);
        // The countdown starts at 02:30 and a little of it has already passed.
        Assert.Equal(["02:29", "0"], game.TextsOn(offer));
        Assert.Equal(0.5f, offer.Node.Get<CanvasGroup>().Alpha);

        game.Click("Offer");
        Assert.True(game.Shows("No advertisement available. \n\nPlease, come back in a few minutes"));
        game.Click("OK");

        // Few frames per second keep the long wait cheap. After 140 seconds 9 of the 149 are left,
        // and 11 more bring the charge back.
        game.FramesPerSecond = 4;
        game.Run(140);
        Assert.Equal(["00:09", "0"], game.TextsOn(offer));
        game.Run(11);
        Assert.Equal(["Free!", "1"], game.TextsOn(offer));
        Assert.Equal(1, offer.Node.Get<CanvasGroup>().Alpha);
    }

    [Fact]
    public void A_charge_used_while_the_clock_was_a_year_ahead_comes_back_in_no_more_than_its_time()
    {
        using var player = new StoredPlayer()
            .Having("state_placement_state_Crystals", """{"ChargeTimestamps":["2027-03-14T12:00:00Z"]}""");
        using var game = TestGame.AtSelection(player.Setup);
        var offer = game.Find<CrystalOfferElementView>();
        // A stamp from the future is treated as if the charge had just been used. Otherwise the
        // wait would last a year longer.
        Assert.Equal(["02:30", "0"], game.TextsOn(offer));

        game.FramesPerSecond = 4;
        game.Run(150);
        Assert.Equal(["Free!", "1"], game.TextsOn(offer));
        // The stamp is also removed from the save, so it cannot block the offer at the next start.
        Assert.Equal("""{"ChargeTimestamps":[]}""", player.Stored("strings")["state_placement_state_Crystals"]);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_save_that_lists_more_used_charges_than_the_offer_has_counts_only_the_newest(bool isNewestFirst)
    {
        // Used 1 to 1000 seconds before the game starts.
        var start = new SteppedClock().UtcNow.UtcDateTime;
        // The range begins with the newest stamp, one second old, and is turned round to run from
        // the oldest. The next line turns it back for the other case.
        var used = Enumerable.Range(1, 1000).Select(secondsAgo => start.AddSeconds(-secondsAgo)).Reverse();
        var stamps = string.Join(",", (isNewestFirst ? used.Reverse() : used).Select(usedAt => $"\"{usedAt:O}\""));
        using var player = new StoredPlayer().Having("state_placement_state_Crystals", $$"""{"ChargeTimestamps":[{{stamps}}]}""");
        using var game = TestGame.AtSelection(player.Setup);
        var offer = game.Find<CrystalOfferElementView>();
        // The newest charge was used one second before the start, which leaves 149 seconds, and
        // reaching this screen has used up a little more.
        Assert.Equal(["02:27", "0"], game.TextsOn(offer));
        // The save is cut down to the newest stamp at loading, whichever end of the list it stood
        // at.
        Assert.Equal("""{"ChargeTimestamps":["2026-03-14T11:59:59Z"]}""", player.Stored("strings")["state_placement_state_Crystals"]);

        game.FramesPerSecond = 4;
        game.Run(150);
        Assert.Equal(["Free!", "1"], game.TextsOn(offer));
    }

    /// <summary>
    /// The difficulty begins at Normal, and three clicks in either direction lead back to it by way
    /// of both ends.
    /// </summary>
    [Theory]
    [InlineData("Harder", "Hard", "Easy", "Normal")]
    [InlineData("Easier", "Easy", "Hard", "Normal")]
    public void The_difficulty_goes_round(string arrow, params string[] expected)
    {
        using var game = TestGame.AtSelection();
        foreach (var difficulty in expected)
        {
            game.Click(arrow);
            Assert.Contains(difficulty, game.TextsOn(game.Find<DifficultyChangeView>()));
            Assert.Equal(difficulty, $"{game.Resolve<IOptionsService>().Options.CurrentDifficulty.CurrentValue}");
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_console_button_is_there_in_debug_mode_even_under_a_window(bool isDebugMode)
    {
        using var game = TestGame.AtSelection(options: TestGame.Options with { IsDebugMode = isDebugMode });
        Assert.Equal(isDebugMode, game.CanClick("Console"));
        // The open window covers the screen's other buttons, but must not cover this one.
        game.Click("Options");
        Assert.Equal(isDebugMode, game.CanClick("Console"));
    }

    [Fact]
    public void All_that_was_unlocked_and_chosen_is_there_after_a_restart()
    {
        using var folder = new TemporaryFolder();
        var setup = new TestSetup { DataFolder = folder.Path };
        // The first game must be closed before the second opens the same folder, hence the block.
        using (var game = TestGame.AtSelection(setup))
        {
            Assert.True(ShowsSkinAlert(game));
            game.Click("Offer");
            game.WatchAd();
            game.Click("OK");
            game.Click("Harder");

            game.Click("Options");
            game.Click("Voice");
            game.Click("Close");

            game.Click("Skins");
            // The second skin in the list is the one called Night Chef further down.
            game.Click(game.FindAll<SkinButtonView>().ElementAt(1).Rect);
            game.Click("Buy");
            game.Click("Close");

            game.Run(1);
            game.Click("Park Concert");
            game.WatchAd();
            game.Click("Talon Tango");
        }

        using var again = TestGame.AtSelection(setup);
        // Of the 100 crystals from the offer the skin took 70, which leaves 30.
        Assert.True(again.Shows("30") && again.Shows("Hard"));
        // The offer's countdown goes on across the restart, and the alert that the first game
        // showed at the skins stays away.
        Assert.False(again.Shows("Free!") || ShowsSkinAlert(again));

        again.Click("Options");
        Assert.Equal(0.5, ((Slider)again.Reachable("Voice").Single()).Value, tolerance: 0.05);
        again.Click("Close");

        again.Click("Skins");
        Assert.True(again.Shows("Night Chef") && again.Shows("In use"));
        again.Click("Close");

        again.Click("Park Concert");
        again.Run(0.5);
        // The ad unlocked this song in the first game, so it now offers to play.
        Assert.Contains("Play", again.TextsOn(again.Reachable("Talon Tango").Single()));
    }

    /// <summary>
    /// Reads the icon's own active flag. Skins must be reachable, so this fails while a window
    /// covers it.
    /// </summary>
    private static bool ShowsSkinAlert(TestGame game) =>
        game.Reachable("Skins").Single().Node.Children.Single(child => child.Name == "icon_alert").Active;
}
