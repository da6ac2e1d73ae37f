/*
 * Joins the song catalogue with the player's stored unlocks and best scores. Initialize builds a
 * model for each season and song in memory, and the getters hand out those same instances, so a
 * later unlock or score shows in a model that is already held. Changes go to the model first and
 * then to the player state, under text keys built from the config. The scenario must have been
 * read before Initialize, and Initialize must run before the rest, whose dictionary lookups throw
 * on an unknown key.
 */
using System.Globalization;
using Core.Data.PlayerState.Abstraction;
using Core.Data.Progress.Config;
using Core.Data.Progress.Model;
using Core.Data.Scenario.Implementation;
using Core.Data.Scenario.Model;

namespace Core.Data.Progress.Implementation;

public sealed class ProgressService(IScenarioService scenario, IPlayerState playerState, ProgressServiceConfig config)
    : IProgressService
{
    private readonly Dictionary<int, SeasonProgressModel> _seasonProgress = [];
    private readonly Dictionary<SongKey, SongProgressModel> _songProgress = [];

    public void Initialize()
    {
        foreach (var season in scenario.GetSeasons())
        {
            // TryAdd keeps the first of two seasons with the same id, where Add would throw.
            // Without needAds a season is open and the store isn't asked.
            _seasonProgress.TryAdd(season.id, new SeasonProgressModel
            {
                IsUnlocked = !season.needAds || playerState.Has(UnlockKey(season.id)),
            });

            foreach (var song in season.songs)
            {
                var key = new SongKey(season.id, song.name);
                _songProgress.TryAdd(key, new SongProgressModel
                {
                    IsUnlocked = song is { crystalCost: 0, needAds: false } || playerState.Has(UnlockKey(key)),
                    MaxScoreCount = playerState.Get(ScoreKey(key), 0),
                });
            }
        }
    }

    public void UnlockSeason(int seasonId)
    {
        _seasonProgress[seasonId].IsUnlocked = true;
        playerState.Set(UnlockKey(seasonId), true);
    }

    public void UnlockSong(SongKey songKey)
    {
        _songProgress[songKey].IsUnlocked = true;
        playerState.Set(UnlockKey(songKey), true);
    }

    public void TryToSetScore(SongKey songKey, int score)
    {
        var progress = _songProgress[songKey];
        // An equal score is turned away too, so the store is written only for a real improvement.
        if (score <= progress.MaxScoreCount)
            return;
        progress.MaxScoreCount = score;
        playerState.Set(ScoreKey(songKey), score);
    }

    public SeasonProgressModel GetSeasonProgress(int seasonId) => _seasonProgress[seasonId];

    public SongProgressModel GetSongProgress(SongKey songKey) => _songProgress[songKey];

    /// <summary>
    /// A best score of 0 counts as not won. A season with an empty song list is complete, since All
    /// is true of nothing.
    /// </summary>
    public bool IsSeasonComplete(SeasonModel season) =>
        season.songs.All(song => _songProgress[new SongKey(season.id, song.name)].MaxScoreCount != 0);

    private string UnlockKey(int seasonId) =>
        FormattableString.Invariant($"{config.PROGRESS_SEASON_KEY}_{seasonId}_{config.PROGRESS_SUFFIX_UNLOCKED}");

    private string UnlockKey(SongKey song) => $"{Stem(song)}_{config.PROGRESS_SUFFIX_UNLOCKED}";

    private string ScoreKey(SongKey song) => $"{Stem(song)}_{config.PROGRESS_SUFFIX_MAX_SCORE}";

    /// <summary>
    /// Song "abc" of season 1 gives "sn1_sgabc", and its keys add "_unlocked" or "_max_score".
    /// Changing the format would leave stored progress unread.
    /// </summary>
    private string Stem(SongKey song) =>
        string.Format(CultureInfo.InvariantCulture, config.PROGRESS_BASE_KEY, song.SeasonId, song.SongName);
}
