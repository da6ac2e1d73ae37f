/*
 * Checks the shipped catalogue of seasons, songs and skins against the folders on disk and the
 * rules of the game's economy. The data comes through Shipped; Rewards supplies what a win pays,
 * so a change in those amounts must be made here too.
 */
namespace Zuv.Content.Tests;

public class CatalogueTests
{
    /// <summary>
    /// Keyed by a song's Difficulty; a difficulty missing here would make the lookup throw.
    /// </summary>
    private static readonly Dictionary<string, int> Rewards =
        new() { ["Easy"] = 10, ["Normal"] = 20, ["Hard"] = 30, ["Expert"] = 40 };

    [Fact]
    public void Each_season_has_its_own_opponent_and_stage() => Assert.Equal(
        [
            (0, "Olvar", "Classic"), (1, "RivoNormal", "Rooftops"), (2, "Orvik", "Bandstand"),
            (3, "Suvet", "Aquarium"), (4, "Gumo", "Underpass"),
        ],
        Shipped.Seasons.SelectMany(season => season.Songs, (season, song) => (season.Id, song.Enemy, song.Stage)).Distinct());

    [Fact]
    public void Every_song_folder_is_listed_exactly_once() => Assert.Equal(
        Directory.GetDirectories(Shipped.PathOf("Songs")).Select(Path.GetFileName).Order(),
        Shipped.Songs.Select(song => song.Name).Order());

    [Fact]
    public void The_first_season_is_free_and_later_ones_mix_every_kind_of_unlock()
    {
        Assert.False(Shipped.Seasons[0].NeedAds);
        Assert.Equal([(false, false)], Unlocks(Shipped.Seasons[..1]));
        // Each pair is (needs ads, costs crystals), sorted with false first. The pair (true, true)
        // is absent, so no song may ask for both.
        Assert.Equal([(false, false), (false, true), (true, false)], Unlocks(Shipped.Seasons[1..]));
        Assert.Equal(Rewards.Keys.Order(), Shipped.Songs.Select(song => song.Difficulty).Distinct().Order());

        static IEnumerable<(bool, bool)> Unlocks(Shipped.Season[] seasons) =>
            seasons.SelectMany(season => season.Songs).Select(song => (song.NeedAds, song.CrystalCost > 0)).Distinct().Order();
    }

    [Fact]
    public void Winning_each_song_once_pays_for_the_next()
    {
        var crystals = 0;
        foreach (var song in Shipped.Songs)
        {
            // Songs are taken in catalogue order, and the price is checked before the reward is
            // added. With 10 crystals, an Easy song costing 10 passes and leaves 10.
            Assert.True(crystals >= song.CrystalCost, $"{song.Name} costs {song.CrystalCost} with {crystals} in the wallet.");
            crystals += Rewards[song.Difficulty] - song.CrystalCost;
        }
    }

    [Fact]
    public void All_skins_are_listed_with_every_kind_of_unlock_and_the_default_free()
    {
        var skins = Shipped.Read<Dictionary<string, Skin>>("Scenario/skins.json");

        Assert.Equal(Enumerable.Range(1, 17).Select(number => $"Look{number:00}"), skins.Keys.Order());
        Assert.Equal(new Skin(0, 0), skins["Look13"]);
        // Two yes-or-no questions give four combinations; unlike songs, some skin must ask for
        // both.
        Assert.Equal(4, skins.Values.DistinctBy(skin => (skin.AdsCost > 0, skin.CrystalCost > 0)).Count());
    }

    private sealed record Skin(int AdsCost, int CrystalCost);
}
