using System.Text.Json.Serialization;
using Core.Bootstrap.Config;

namespace Core.Data.Scenario.Model;

public sealed class SongModel
{
    /// <summary>Names the song's folder, its charts and its stored progress.</summary>
    public string name = null!;

    public string title = null!;
    public string enemy = null!;
    public string stage = null!;

    [JsonConverter(typeof(JsonStringEnumConverter))]
    public GlobalConfig.SongDifficultyType difficulty;

    /// <summary>Locked until the player has watched an ad for it.</summary>
    public bool needAds;

    public int crystalCost;
    public int[]? crystalRewards;
}
