/*
 * Checks the rules for crystals, skin unlocking and the coin multipliers, through services taken
 * from a running game. The wallet and skin tests stay within one game, while the multiplier test
 * starts two in turn on one stored player and moves the clock between them.
 */
using Core.Data.PlayerState.Abstraction;
using Features.CoinMultiplier.Config;
using Features.CoinMultiplier.Implementation;
using Features.CrystalController.Implementation;
using Features.Skins.Abstraction;
using Tools.NTPDate.Implementation;
using static Core.Options.Config.OptionsServiceConfig;
using static Features.Skins.Config.SkinControllerConfig;

namespace Zuv.Game.Tests.Services;

public class EconomyTests
{
    [Fact]
    public void The_wallet_pays_what_it_holds_and_stops_at_its_limits()
    {
        using var game = TestGame.AtSelection();
        var wallet = game.Resolve<ICrystalController>();

        wallet.AddCrystals(30);
        // A refused debit takes nothing, so all 30 are still there for the next one.
        Assert.False(wallet.DebitCrystals(31));
        Assert.True(wallet.DebitCrystals(30));
        Assert.Equal(0, wallet.CrystalCount.CurrentValue);

        wallet.AddCrystals(int.MaxValue);
        wallet.AddCrystals(1);
        // Debiting a negative amount adds, and int.MinValue has no positive int counterpart, so
        // the sum must stop at the top and not wrap.
        wallet.DebitCrystals(int.MinValue);
        Assert.Equal(int.MaxValue, wallet.CrystalCount.CurrentValue);

        // The first round gives 2147483647 - 2147483648 = -1, the second would pass the lower
        // limit and stops there, and the third must stay.
        for (var i = 0; i < 3; i++)
            wallet.AddCrystals(int.MinValue);
        Assert.Equal(int.MinValue, wallet.CrystalCount.CurrentValue);
    }

    [Fact]
    public void Skins_keep_their_order_and_unlock_with_their_last_ad()
    {
        // The order differs from that of the names' numbers, so a sorted list would fail.
        const string catalogue = """{ "Look13": {}, "Look07": { "adsCost": 3 }, "Look02": { "crystalCost": 9 } }""";
        using var game =
            TestGame.AtSelection(new TestSetup { Content = new TestContent().With("Scenario/skins.json", catalogue) });
        var skins = game.Resolve<ISkinController>();
        Assert.Equal([SkinType.Look13, SkinType.Look07, SkinType.Look02], skins.Skins.Keys);

        skins.ProceedAdWatch(SkinType.Look07);
        skins.ProceedAdWatch(SkinType.Look07);
        // Look13 has no cost and is open from the start; Look07 has had two of its three ads.
        Assert.Equal([true, false, false], skins.Skins.Keys.Select(skins.IsUnlocked));

        skins.ProceedAdWatch(SkinType.Look07);
        skins.UnlockSkin(SkinType.Look02);
        Assert.All(skins.Skins.Keys, skin => Assert.True(skins.IsUnlocked(skin)));
    }

    /// <summary>
    /// Three days are 4320 minutes, and the end is exclusive. A clock set back by an hour still
    /// counts as within them.
    /// </summary>
    [Theory]
    [InlineData(-60, true)]
    [InlineData(4319, true)]
    [InlineData(4320, false)]
    public void The_starting_multipliers_last_three_days_from_their_first_use(int minutesLater, bool isStartPreset)
    {
        using var player = new StoredPlayer();
        var config = new CoinMultiplierServiceConfig();
        Assert.Same(config.MULTIPLIER_PRESET_START, AskInANewRun());

        player.Setup.Clock.UtcNow += TimeSpan.FromMinutes(minutesLater);

        Assert.Same(isStartPreset ? config.MULTIPLIER_PRESET_START : config.MULTIPLIER_PRESET_HARD, AskInANewRun());

        // Each game is closed before the next, so only the stored player carries the first use
        // over. The config is shared, which lets Assert.Same tell the presets apart by reference.
        object AskInANewRun()
        {
            using var game = TestGame.AtSelection(player.Setup);
            return new CoinMultiplierService(game.Resolve<IPlayerState>(), config, game.Resolve<NTPDate>())
                .GetCurrentMultipliers(DifficultyType.Hard);
        }
    }
}
