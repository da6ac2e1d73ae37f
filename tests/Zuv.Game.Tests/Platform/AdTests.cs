/*
 * Tests rewarded and interstitial ads from the placement rules down to the ad source. A placement
 * holds a charge that a fully watched ad uses up and that returns after 150 seconds; the manager
 * below it shows the ad, mutes the sound and loads the next one. Show passes a callback made by
 * Hear for each outcome, so _heard lists the events in the order in which they came, and the tests
 * compare that list. Time is advanced by hand, which makes long waits quick.
 */
using Core.AudioController.Abstraction;
using Tools.Advertisements.AdManager.General.Abstraction;
using Tools.Advertisements.AdManager.Mediation.Implementation;
using Tools.Advertisements.AdPlacements.Abstraction;
using Zuv.Game.Platform;
using static Tools.Advertisements.AdPlacements.Config.AdPlacementConfig;

namespace Zuv.Game.Tests.Platform;

/// <summary>
/// xUnit creates a new instance for each test case, so the game and the list of events start fresh
/// and Dispose ends the game.
/// </summary>
public sealed class AdTests : IDisposable
{
    private const string NoAd = "No advertisement available. \n\nPlease, check your internet connection and try again";
    private const string NoCharge = "No advertisement available. \n\nPlease, come back in a few minutes";

    private readonly TestGame _game = TestGame.AtSelection();
    private readonly List<string> _heard = [];

    private IAdPlacementManager Placements => _game.Resolve<IAdPlacementManager>();

    /// <summary>
    /// Counts as silent when all sources are muted, which would also hold if there were none.
    /// </summary>
    private bool IsSilent => _game.FindAll<AudioSource>().All(source => source.Mute);

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The ad lasts 5 seconds, so 4.9 earns nothing and keeps the charge. The reward is not
    /// reported when the time is up but on closing, just before "closed".
    /// </summary>
    [Theory]
    [InlineData(4.9, "started closed", 1)]
    [InlineData(5, "started reward closed", 0)]
    public void Only_an_ad_that_is_watched_to_its_end_pays_and_uses_the_charge(double seconds, string heard, int charges)
    {
        Assert.True(Show());
        _game.Run(seconds);
        Assert.True(IsSilent);
        Assert.Equal(["started"], _heard);

        _game.CloseAd();

        Assert.Equal(heard.Split(' '), _heard);
        Assert.Equal(charges, Placements.GetChargeCount(PlacementAdType.Crystals));
        Assert.False(IsSilent || _game.ShowsAd);
        // The next ad has been loaded by the time this one is closed, even after a skip.
        Assert.True(_game.Resolve<IAdManager>().RewardAd.IsAvailable());
        Assert.Contains(_game.Logged, entry => entry.Message == "[SelectionState][AdManager] Started reward ad");
    }

    [Fact]
    public void An_ad_keeps_the_pointer_and_the_keys_from_the_game()
    {
        // The buttons are collected before the ad opens, so that the same ones can be tested
        // during and after it.
        var buttons = _game.FindAll<Button>().ToList();
        Show();
        _game.Press(Key.Escape);
        Assert.False(Input.Keys.WentDown(Key.Escape));
        Assert.DoesNotContain(buttons, _game.CanReach);

        _game.CloseAd();
        _game.Press(Key.Space);
        Assert.True(Input.Keys.WentDown(Key.Space));
        Assert.Contains(buttons, _game.CanReach);
    }

    [Fact]
    public void A_used_charge_comes_back_after_150_seconds()
    {
        Show();
        _game.WatchAd();
        _game.Platform.IsNetworkReachable = false;
        // One step of 149 seconds leaves 1 of the 150, and the half second and the second below go
        // past it.
        _game.Step(TimeSpan.FromSeconds(149));

        Assert.Equal(1, Placements.GetTimeToNextCharge(PlacementAdType.Crystals).TotalSeconds, tolerance: 0.05);
        Assert.False(Show());
        // The network is down as well, but the player hears about the missing charge, so that
        // reason comes first.
        _game.RunUntil(() => _game.Shows(NoCharge), seconds: 0.5);

        _game.Run(1);
        Assert.True(Placements.IsPlacementAdAvailable(PlacementAdType.Crystals));
        Assert.Equal(TimeSpan.Zero, Placements.GetTimeToNextCharge(PlacementAdType.Crystals));
        // The saved state drops the used charge's timestamp once it has come back, so the list
        // does not grow.
        Assert.Equal("""{"ChargeTimestamps":[]}""", Preferences.GetString("state_placement_state_Crystals"));
    }

    [Fact]
    public void Without_a_network_the_player_is_told_and_keeps_the_charge()
    {
        _game.Platform.IsNetworkReachable = false;

        Assert.False(Show());

        _game.RunUntil(() => _game.Shows(NoAd), seconds: 0.5);
        Assert.Equal(["failed"], _heard);
        Assert.Equal(1, Placements.GetChargeCount(PlacementAdType.Crystals));
    }

    [Fact]
    public void Without_an_ad_unit_the_player_is_told_too()
    {
        // The second game starts after the first has ended. The class's Dispose runs again later,
        // so TestGame has to bear being disposed twice.
        _game.Dispose();
        using var game = new TestGame(options: new(TestGame.Options.Settings with { RewardAdId = "" }));
        // Either result will do: the point is that loading has been attempted and settled before
        // an ad is asked for.
        game.RunUntil(() => game.Ads.Rewarded.State is AdState.Ready or AdState.Failed);

        Assert.False(game.Resolve<IAdPlacementManager>().ShowPlacementAd());
        game.RunUntil(() => game.Shows(NoAd), seconds: 0.5);
    }

    [Fact]
    public void An_ad_that_fails_to_display_gives_the_sound_back_and_is_replaced()
    {
        _game.Ads.Rewarded.FailsToDisplay = true;
        Show();
        // A single step has to bring the failure, restore the sound and have a replacement ready.
        _game.Step();

        Assert.Equal(["started", "failed"], _heard);
        Assert.False(IsSilent || _game.ShowsAd);
        Assert.Equal(AdState.Ready, _game.Ads.Rewarded.State);
    }

    [Fact]
    public void Failed_loads_are_tried_again_ever_more_slowly_until_one_succeeds()
    {
        // Five frames a second keep the 190 seconds of waiting down to about 950 steps. A time
        // scale of 0 proves that the retries follow unscaled time and go on in a paused game.
        var ads = _game.Ads.Rewarded;
        (_game.FramesPerSecond, Time.Scale) = (5, 0);

        // The wait doubles from 2 seconds up to a ceiling of 64, and a successful load sets it
        // back to 2.
        Assert.Equal([2, 4, 8, 16, 32, 64, 64], WaitsWhileLoadsFail(7));
        ads.FailsToLoad = false;
        _game.RunUntil(() => ads.State == AdState.Ready, seconds: 70);
        Assert.Equal([2], WaitsWhileLoadsFail(1));

        List<int> WaitsWhileLoadsFail(int count)
        {
            ads.FailsToLoad = true;
            Show();
            // The ad is closed unwatched, so the charge is kept and the second call can show an ad
            // again. Closing also starts the load that fails first.
            _game.CloseAd();
            return [.. Enumerable.Range(ads.Loads, count).Select(loads =>
            {
                var start = Time.UnscaledElapsed;
                _game.RunUntil(() => ads.Loads > loads, seconds: 70);
                // The cast drops the fraction by which a wait overshoots, as a retry can only be
                // seen at the end of a 0.2 second frame.
                return (int)(Time.UnscaledElapsed - start).TotalSeconds;
            })];
        }
    }

    [Fact]
    public void A_reward_that_was_reported_but_never_closed_does_not_pay_for_a_skipped_ad()
    {
        // A second manager hears the first one's ad pay, but is never ticked to take the reward in.
        using var manager = new MediationRewardAdManager(_game.Ads, _game.Resolve<IAudioController>());
        manager.Initialize(_game.Ads.Rewarded.AdUnitId);
        _game.Step();
        Placements.ShowPlacementAd();
        _game.WatchAd();

        manager.Show(Hear("reward"), Hear("closed"), null, null);
        _game.CloseAd();
        // Rewards are taken in during Tick, so the one left over from the first ad would be paid
        // here if Show had not discarded it.
        manager.Tick();

        Assert.Equal(["closed"], _heard);
    }

    [Fact]
    public void Interstitials_are_off_but_play_once_switched_on()
    {
        var interstitial = _game.Resolve<MediationInterstitialAdManager>();
        // While switched off, a request fails at once, mutes nothing and loads nothing. The order
        // of the callbacks here is closed, started, failed, unlike that of the reward manager.
        interstitial.Show(Hear("closed"), Hear("started"), Hear("failed"));
        Assert.False(interstitial.IsAvailable() || IsSilent);
        Assert.Equal(0, _game.Ads.Interstitial.Loads);

        interstitial.Initialize("break", isAvailable: true);
        _game.RunUntil(interstitial.IsAvailable);
        interstitial.Show(Hear("closed"), Hear("started"), Hear("failed"));
        Assert.True(IsSilent);
        _game.WatchAd();

        Assert.Equal(["failed", "started", "closed"], _heard);
        Assert.False(IsSilent);
    }

    [Fact]
    public void The_debugger_shows_the_source_as_it_is()
    {
        _game.Ads.ShowMediationDebugger();
        // Asking twice must not stack two pages, since one click on Close has to leave none.
        _game.Ads.ShowMediationDebugger();
        _game.Step();
        Assert.True(_game.Shows(TestGame.Options.Settings.RewardAdId) && _game.Shows("Ready"));

        _game.Click("Close");
        Assert.Empty(_game.FindAll<AdDebuggerPage>());
    }

    private bool Show() =>
        Placements.ShowPlacementAd(PlacementAdType.Crystals, Hear("reward"), Hear("closed"), Hear("started"), Hear("failed"));

    /// <summary>
    /// The name is captured here and added when the callback runs, so a callback that runs twice
    /// appears twice in the list.
    /// </summary>
    private Action Hear(string what) => () => _heard.Add(what);
}
