namespace Core.Data.Progress.Config;

public sealed class ProgressServiceConfig
{
    /// <summary>A format of the season's id and the song's name.</summary>
    public readonly string PROGRESS_BASE_KEY = "sn{0}_sg{1}";

    public readonly string PROGRESS_SEASON_KEY = "season";
    public readonly string PROGRESS_SUFFIX_UNLOCKED = "unlocked";
    public readonly string PROGRESS_SUFFIX_MAX_SCORE = "max_score";
}
