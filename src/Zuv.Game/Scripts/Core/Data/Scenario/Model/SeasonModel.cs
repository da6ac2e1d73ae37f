namespace Core.Data.Scenario.Model;

public sealed class SeasonModel
{
    public int id;
    public string title = null!;

    /// <summary>Locked until the player has watched an ad for it.</summary>
    public bool needAds;

    public List<SongModel> songs = null!;
}
