namespace Core.Data.Progress.Model;

public sealed class SongProgressModel
{
    public bool IsUnlocked { get; set; }

    /// <summary>The best score; 0 until the song has been won.</summary>
    public int MaxScoreCount { get; set; }
}
