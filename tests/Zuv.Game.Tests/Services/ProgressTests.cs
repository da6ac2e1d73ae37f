/*
 * Checks how the scenario and progress services read a small catalogue, and what they let a player
 * unlock, score and complete. Each test calls Start, which puts Catalogue in the place of
 * Scenario/scenario.json and brings a game to the selection, then resolves the services from that
 * game. The expected values follow from the catalogue's entries and their order, so the two have
 * to change together.
 */
using Core.Bootstrap.Config;
using Core.Data.Progress.Implementation;
using Core.Data.Progress.Model;
using Core.Data.Scenario.Implementation;

namespace Zuv.Game.Tests.Services;

public class ProgressTests
{
    private const string Catalogue = """
        { "Seasons": [
          { "id": 1, "title": "Open", "songs": [
            { "name": "Free", "enemy": "Olvar", "difficulty": "Expert", "unknown": 1 },
            { "name": "Priced", "enemy": "Olvar", "difficulty": 3, "crystalCost": 5 },
            { "name": "Sponsored", "enemy": "Olvar", "needAds": true } ] },
          { "id": 2, "title": "Shut", "needAds": true, "songs": [{ "name": "Free", "enemy": "Olvar" }] } ] }
        """;

    [Fact]
    public void The_catalogue_takes_difficulties_by_name_or_number_and_names_exactly()
    {
        using var game = Start();
        var scenario = game.Resolve<IScenarioService>();

        // The range stops before Sponsored, which gives no difficulty. Priced writes 3 and Free
        // writes "Expert", and both must come out as the same value.
        Assert.All(scenario.GetSongs(1)[..2], song => Assert.Equal(GlobalConfig.SongDifficultyType.Expert, song.difficulty));
        Assert.Equal(5, scenario.GetSong(1, "Priced")?.crystalCost);
        Assert.Null(scenario.GetSong(1, "priced"));
        Assert.Empty(scenario.GetSongs(3));
    }

    [Fact]
    public void Only_what_has_no_price_starts_unlocked()
    {
        using var game = Start();
        var progress = game.Resolve<IProgressService>();
        SongKey[] songs = [new(1, "Free"), new(1, "Priced"), new(1, "Sponsored"), new(2, "Free")];

        // The last song is unlocked although its season is not: a song's state follows its own
        // price, not its season's.
        Assert.Equal([true, false, false, true], songs.Select(song => progress.GetSongProgress(song).IsUnlocked));
        Assert.Equal((true, false), (progress.GetSeasonProgress(1).IsUnlocked, progress.GetSeasonProgress(2).IsUnlocked));
        Assert.Throws<KeyNotFoundException>(() => progress.UnlockSong(new SongKey(2, "Priced")));
        // The refused unlock must not leave a stored flag behind either.
        Assert.False(Preferences.Has("state_sn2_sgPriced_unlocked"));
    }

    [Fact]
    public void Only_a_better_score_is_kept_and_a_season_is_complete_when_every_song_has_one()
    {
        using var game = Start();
        var (progress, seasons) = (game.Resolve<IProgressService>(), game.Resolve<IScenarioService>().GetSeasons());

        // 300 replaces what -10 left, and the lower 200 that follows must not replace 300.
        foreach (var score in new[] { -10, 300, 200 })
            progress.TryToSetScore(new SongKey(2, "Free"), score);
        // One score among season 1's three songs leaves it incomplete, while season 2 has a single
        // song and is done.
        progress.TryToSetScore(new SongKey(1, "Free"), 50);

        Assert.Equal(300, progress.GetSongProgress(new SongKey(2, "Free")).MaxScoreCount);
        Assert.Equal([false, true], seasons.Select(progress.IsSeasonComplete));
    }

    private static TestGame Start() =>
        TestGame.AtSelection(new TestSetup { Content = new TestContent().With("Scenario/scenario.json", Catalogue) });
}
