/*
 * Loads the catalogue of seasons and songs from a JSON text resource and answers lookups in it.
 * Initialize must finish first, because the lookups all go through GetSeasons, which throws while
 * there is nothing to search.
 */
using System.Text.Json;
using Core.Data.Scenario.Config;
using Core.Data.Scenario.Model;
using Utils.FileUtilities.Implementation;

namespace Core.Data.Scenario.Implementation;

public sealed class ScenarioService(ScenarioServiceConfig config, FileUtils fileUtils) : IScenarioService
{
    public ScenarioModel? Scenario { get; private set; }

    public string ResourcePath => config.SCENARIO_PATH;

    public async Task Initialize()
    {
        var asset = await fileUtils.LoadResourceAsync<TextAsset>(ResourcePath) ?? throw Resources.Missing(ResourcePath);
        Scenario = ParseScenario(asset.Text);
    }

    public List<SeasonModel> GetSeasons() =>
        Scenario?.seasons ?? throw new InvalidOperationException($"No seasons have been read from \"{ResourcePath}\".");

    public List<SongModel> GetSongs(int seasonId) => GetSeasons().Find(season => season.id == seasonId)?.songs ?? [];

    /// <summary>
    /// An unknown season gives an empty list to search, so it ends in null just as an unknown song
    /// does.
    /// </summary>
    public SongModel? GetSong(int seasonId, string songName) => GetSongs(seasonId).Find(song => song.name == songName);

    /// <summary>
    /// Blank text gives null without an error here; the first call of GetSeasons then throws.
    /// </summary>
    private static ScenarioModel? ParseScenario(string json) =>
        string.IsNullOrWhiteSpace(json) ? null : JsonSerializer.Deserialize<ScenarioModel>(json, Json.Options);
}
