/*
 * Checks the selection panel, which lists seasons and, after a click on one, its songs, both of
 * which may have to be unlocked with crystals or an ad. AtSeasons and AtSongs bring the game to
 * either list and wait out the transition, during which clicks are ignored. Card finds a button by
 * a text on it. Tests that need special prices or list lengths build their own scenario file with
 * Catalogue, Season and SongEntry; the others depend on the titles and prices in the game's
 * content.
 */
using System.Text.Json;
using Core.Data.Progress.Implementation;
using Core.Data.Progress.Model;
using Core.Data.Scenario.Implementation;
using Core.GameState.Implementation;
using UI.Panels.SelectionPanel.View.Elements;

namespace Zuv.Game.Tests.Menus;

public class SelectionTests
{
    private const string NotEnough = "Not enough crystals to unlock this song";

    [Fact]
    public void A_season_is_unlocked_by_a_whole_ad_only()
    {
        using var game = AtSeasons();
        var card = Card(game, "Park Concert");
        Assert.Equal(["Park Concert", "Watch Ad"], game.TextsOn(card));

        game.Click("Park Concert");
        game.CloseAd();
        game.Run(1);
        // An ad closed early must leave the season locked, so its songs stay hidden and the second
        // click starts another ad.
        Assert.False(game.Shows("Feather Parade"));

        game.Click("Park Concert");
        game.WatchAd();
        game.Run(0.5);
        Assert.True(game.CanClick("Feather Parade"));

        game.Click("Back");
        game.Run(0.5);
        // The card found at the start is read again, so the list has to update its buttons in
        // place; a rebuilt list would leave this reference stale.
        Assert.Equal(["Park Concert", "Play"], game.TextsOn(card));
        Assert.Equal(Color.Hex(0xE67E22), card.Colors.Normal);
    }

    [Theory]
    [InlineData("Parcel Patter", "<Normal>", "Play", 0xF1C40F)]
    [InlineData("Fire Escape", "<Normal>", "30", 0x34495E)]
    [InlineData("Third Rail", "<Hard>", "Watch Ad", 0x34495E)]
    public void A_song_says_how_hard_it_is_and_what_it_costs(string title, string difficulty, string price, uint color)
    {
        using var game = AtSongs("Rooftop Funk");
        var card = Card(game, title);
        // The order of the texts does not matter, but strict comparison fails on any extra one,
        // such as a second price.
        Assert.Equivalent(new[] { title, difficulty, price }, game.TextsOn(card), strict: true);
        Assert.Equal(Color.Hex(color), card.Colors.Normal);
    }

    [Fact]
    public void A_song_is_bought_with_enough_crystals_and_not_with_one_less()
    {
        using var game = AtSongs("Rooftop Funk");
        // The price is 30. With 29 the purchase is refused and nothing is deducted; one more
        // crystal makes it exact and leaves 0.
        game.Earn(29);
        game.Click("Fire Escape");
        Assert.True(game.Shows(NotEnough));
        Assert.Equal((29, nameof(SelectionState)), (game.Crystals, game.State));

        game.Click("OK");
        game.Earn(1);
        game.Click("Fire Escape");
        Assert.Equal((0, nameof(GameplayState)), (game.Crystals, game.State));
        // Progress is stored under the song's name, FireEscape, and not under the title with a
        // space that the card shows.
        Assert.True(game.Resolve<IProgressService>().GetSongProgress(new SongKey(1, "FireEscape")).IsUnlocked);
    }

    [Fact]
    public void A_double_click_on_a_season_does_not_buy_the_song_that_appears_under_it()
    {
        using var game = AtSeasons();
        game.Earn(100);
        // The point is picked so that a song card takes the season card's place there. The last
        // click proves it: the same spot buys a song, 100 - 60 = 40.
        var point = Card(game, "Deep End").Rect.ScreenBounds.At(new Vector2(0.5f, 0.15f));

        game.Click(point);
        // After 0.15 seconds the songs are still coming in and must not react; 0.3 seconds later
        // they do.
        game.Run(0.15);
        game.Click(point + Vector2.One);
        Assert.Equal((100, nameof(SelectionState)), (game.Crystals, game.State));

        game.Run(0.3);
        game.Click(point);
        Assert.Equal((40, nameof(GameplayState)), (game.Crystals, game.State));
    }

    [Fact]
    public void A_song_that_needs_an_ad_never_takes_crystals()
    {
        // The song has both an ad and a price of 50. The ad wins: the price is not shown, and the
        // 50 crystals are still there afterwards.
        using var game = AtSongs("Only", Catalogue(Season(1, "Only", SongEntry("ThirdRail", needAds: true, cost: 50))));
        game.Earn(50);
        Assert.DoesNotContain("50", game.TextsOn(Card(game, "ThirdRail")));

        game.Click("ThirdRail");
        game.WatchAd();
        Assert.Equal((50, nameof(GameplayState)), (game.Crystals, game.State));
    }

    [Fact]
    public void Going_back_at_once_leaves_the_seasons_on_screen_and_the_fading_songs_out_of_reach()
    {
        using var game = AtSeasons();
        game.Click("Rooftop Funk");
        // No time passes between these clicks. The list that is leaving has to refuse input at
        // once, not when its fade ends, and Back has to work in the middle of the transition.
        Assert.False(game.CanClick("Harbour Swing"));
        game.Click("Back");
        Assert.False(game.CanClick("Parcel Patter"));

        game.Run(1);
        Assert.True(game.Shows("Harbour Swing") && game.CanClick("Harbour Swing"));
        Assert.False(game.Shows("Parcel Patter"));
    }

    /// <summary>
    /// With two songs scored the panel opens on the season's songs, with three on the list of
    /// seasons, where Deep End is a card.
    /// </summary>
    [Theory]
    [InlineData(2, "Tusk and Tails")]
    [InlineData(3, "Deep End")]
    public void The_last_season_opens_again_until_all_its_songs_have_a_score(int songsWon, string expected)
    {
        using var game = AtSongs("Harbour Swing");
        foreach (var song in game.Resolve<IScenarioService>().GetSeasons()[0].songs.Take(songsWon))
            game.Resolve<IProgressService>().TryToSetScore(new SongKey(0, song.name), 100);

        // Entering the state again builds a new panel, which picks its first list from the scores
        // just set.
        game.Resolve<IGameStateMachine>().ChangeState<SelectionState>();
        game.RunUntilLoaded();
        Assert.True(game.CanClick(expected));
    }

    [Fact]
    public void Long_lists_scroll_by_wheel_and_by_drag_and_open_at_the_top()
    {
        // Six songs and seven seasons are more than fit on the screen, so the last of each can be
        // reached by scrolling alone.
        var songs = Enumerable.Range(1, 6).Select(number => SongEntry($"Song {number}")).ToArray();
        using var game = AtSeasons(Catalogue([.. Enumerable.Range(1, 7).Select(id => Season(id, $"Season {id}", songs))]));
        Assert.False(game.CanClick("Season 7"));
        game.Input.MoveMouse(Screen.Size / 2);
        game.Input.TurnWheel(new Vector2(0, -5));
        game.Run(1);
        game.Click("Season 7");

        game.Drag(new Vector2(850, 180), new Vector2(850, 600));
        Assert.True(game.CanClick("Song 6"));
        // The drag starts and ends over the list, and letting go must not count as a click that
        // starts a song.
        Assert.Equal(nameof(SelectionState), game.State);

        // The song list was left scrolled down, so opening another season has to put it back to
        // the top.
        game.Click("Back");
        game.Click("Season 6");
        game.Step();
        Assert.True(game.CanClick("Song 1"));
    }

    [Fact]
    public void The_first_season_and_those_with_nobody_to_show_have_no_avatar()
    {
        using var game = AtSeasons(Catalogue(
            Season(0, "First", SongEntry("A")),
            Season(1, "Sound", SongEntry("B")),
            Season(2, "Unknown opponent", SongEntry("C", enemy: "Nobody")),
            Season(3, "Empty")));

        // The first two seasons have the same default enemy, so the first lacks an avatar because
        // of its place and not its data. An unknown enemy and an empty season are logged instead
        // of stopping the list.
        Assert.Equal([false, true, false, false], game.FindAll<SeasonButtonView>().Select(card => card.Avatar.IsRunning));
        Assert.Contains("Characters/Anti/Nobody", game.Output);
        Assert.Contains("Season 3 has no songs", game.Output);
    }

    private static TestGame AtSeasons(TestSetup? setup = null)
    {
        var game = TestGame.AtSelection(setup);
        game.Run(0.6);
        return game;
    }

    private static TestGame AtSongs(string season, TestSetup? setup = null)
    {
        var game = AtSeasons(setup);
        game.Click(season);
        game.Run(0.6);
        return game;
    }

    /// <summary>
    /// Single makes the test fail when the title is out of reach or appears on more than one
    /// reachable control.
    /// </summary>
    private static Button Card(TestGame game, string title) => (Button)game.Reachable(title).Single();

    /// <summary>
    /// The property names of the anonymous objects become the JSON keys unchanged, so renaming one
    /// here changes the file that the game reads.
    /// </summary>
    private static TestSetup Catalogue(params object[] seasons) =>
        new() { Content = new TestContent().With("Scenario/scenario.json", JsonSerializer.Serialize(new { seasons })) };

    private static object Season(int id, string title, params object[] songs) => new { id, title, songs };

    /// <summary>
    /// The defaults describe a free song with a known enemy, so a test names just what it is about.
    /// </summary>
    private static object SongEntry(string name, string enemy = "Gumo", bool needAds = false, int cost = 0) =>
        new { name, title = name, enemy, stage = "Classic", difficulty = "Easy", needAds, crystalCost = cost };
}
