using Core.Data.Progress.Model;
using Core.Data.Scenario.Model;

namespace Core.Data.Progress.Implementation;

/// <summary>What is unlocked, and the best scores. A season or song that is not in the catalogue is a missing key.</summary>
public interface IProgressService
{
    void Initialize();

    void UnlockSeason(int seasonId);

    void UnlockSong(SongKey songKey);

    /// <summary>Keeps the score if it beats the best.</summary>
    void TryToSetScore(SongKey songKey, int score);

    SeasonProgressModel GetSeasonProgress(int seasonId);

    SongProgressModel GetSongProgress(SongKey songKey);

    /// <summary>Whether every one of its songs has a best score.</summary>
    bool IsSeasonComplete(SeasonModel season);
}
