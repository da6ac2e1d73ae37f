using Core.Data.Scenario.Model;

namespace Core.Data.Scenario.Implementation;

public interface IScenarioService
{
    /// <summary>Null until it has been read.</summary>
    ScenarioModel? Scenario { get; }

    string ResourcePath { get; }

    Task Initialize();

    List<SeasonModel> GetSeasons();

    /// <returns>An empty list if no season has the id.</returns>
    List<SongModel> GetSongs(int seasonId);

    SongModel? GetSong(int seasonId, string songName);
}
