/*
 * Tests the window in which skins are previewed, bought with crystals or ads, and put on. AtSkins
 * starts a game, stores the skin that was last previewed if one is given, and opens the window;
 * Preview then selects a card and Worn asks the skin controller what is in use. Most of the tests
 * replace the skin list with a small one, so that prices and card positions are known.
 */
using Core.Data.PlayerState.Abstraction;
using Features.Skins.Abstraction;
using UI.Panels.HUDPanel.View;
using UI.Windows.SkinWindow.View.Elements;
using static Features.Skins.Config.SkinControllerConfig;

namespace Zuv.Game.Tests.Menus;

public class SkinWindowTests
{
    /// <summary>
    /// The order of the entries is the order of the cards, so Preview takes 0 for Look13, which is
    /// worn at the start, 1 for Look01 and 2 for Look02.
    /// </summary>
    private const string Catalogue = """
        {
          "Look13": { "adsCost": 0, "crystalCost": 0 },
          "Look01": { "adsCost": 0, "crystalCost": 30 },
          "Look02": { "adsCost": 2, "crystalCost": 60 }
        }
        """;

    [Fact]
    public void A_bought_skin_is_worn_at_once_and_the_old_one_can_be_put_back_on()
    {
        using var game = AtSkins();
        Assert.True(game.Shows("Busker") && game.Shows("In use"));

        Preview(game, 1);
        game.Earn(29);
        game.Click("Buy");
        Assert.True(game.Shows("Not enough crystals to unlock this skin"));
        game.Click("OK");
        Assert.Equal((29, SkinType.Look13), (game.Crystals, Worn(game)));

        // 29 + 8 = 37, and the price of 30 leaves the 7 that the HUD has to show.
        game.Earn(8);
        game.Click("Buy");
        Assert.Equal(SkinType.Look01, Worn(game));
        Assert.Equal(["7"], game.TextsOn(game.Find<HUDPanelView>()));
        Assert.Equal([false, true, false], Cards(game).Select(card => card.CheckIcon.Active));
        Assert.False(game.CanClick("Buy") || game.CanClick("Wear"));

        Preview(game, 0);
        game.Click("Wear");
        Assert.Equal(SkinType.Look13, Worn(game));

        game.Click("Close");
        Assert.True(game.CanClick("Options"));
    }

    [Fact]
    public void Ads_count_towards_a_skin_and_the_last_puts_it_on()
    {
        using var game = AtSkins();
        Preview(game, 2);
        Assert.True(game.Shows("0 / 2") && game.Shows("60"));

        game.Click("Watch");
        game.WatchAd();
        game.Run(1);
        // A first ad counts but unlocks nothing, so the old skin stays on until the count reaches
        // 2.
        Assert.True(game.Shows("1 / 2"));
        Assert.Equal(SkinType.Look13, Worn(game));

        game.Click("Watch");
        game.WatchAd();
        Assert.True(game.Shows("In use"));
        Assert.Equal(SkinType.Look02, Worn(game));
        // Look01 alone is still locked: Look13 is free and Look02 has been earned.
        Assert.Equal([false, true, false], Cards(game).Select(card => card.LockIcon.Active));
    }

    [Fact]
    public void The_skin_that_was_last_previewed_is_scrolled_into_view()
    {
        using var game = AtSkins(new TestContent(), remembered: "Look16");
        Assert.True(game.Shows("Tin Knight") && game.CanClick("Buy"));
        Assert.True(game.CanReach(Cards(game)[^2].Button));
        Assert.False(game.CanReach(Cards(game)[0].Button));
    }

    /// <summary>
    /// Three ways to fail: a name that is no skin, a skin missing from the small list, and a listed
    /// one whose character file is gone. The warning names the setting, the skin or the file.
    /// </summary>
    [Theory]
    [InlineData("Sombrero", "last_active_skin")]
    [InlineData("Look17", "Look17")]
    [InlineData("Look01", "Characters/Proto/Look01")]
    public void A_remembered_skin_that_cannot_be_shown_gives_way_to_the_worn_one(string remembered, string warning)
    {
        using var game = AtSkins(SmallCatalogue().Without("Characters/Proto/Look01.json"), remembered);
        Assert.True(game.Shows("Busker") && game.Shows("In use"));
        // The file of Look01 is removed in all three cases, so two of the three cards remain.
        Assert.Equal(2, Cards(game).Count);
        Assert.Contains(game.Logged, entry => entry.Level == LogLevel.Warning && entry.Message.Contains(warning));
    }

    private static TestContent SmallCatalogue() => new TestContent().With("Scenario/skins.json", Catalogue);

    private static TestGame AtSkins(TestContent? content = null, string? remembered = null)
    {
        var game = TestGame.AtSelection(new TestSetup { Content = content ?? SmallCatalogue() });
        // The window reads the remembered skin as it opens, so it has to be stored before the
        // click.
        if (remembered != null)
            game.Resolve<IPlayerState>().Set("last_active_skin", remembered);
        game.Click("Skins");
        game.Run(0.3);
        return game;
    }

    private static List<SkinButtonView> Cards(TestGame game) => [.. game.FindAll<SkinButtonView>()];

    private static void Preview(TestGame game, int index) => game.Click(Cards(game)[index].Rect);

    private static SkinType Worn(TestGame game) => game.Resolve<ISkinController>().CurrentSkin;
}
