using System.Text.Json.Serialization;

/// <summary>What the song controller is told about a song, and version 2 of a bundle's <c>meta.json</c>.</summary>
public sealed class SongMetaV2
{
    [JsonPropertyName("Song Name")]
    public string songName = "";

    /// <summary>Names by role.</summary>
    [JsonPropertyName("Song Credits")]
    public Dictionary<string, string> credits = [];

    [JsonPropertyName("Song Difficulties")]
    public Dictionary<string, Color> difficulties = [];

    [JsonPropertyName("Song Description")]
    public string songDescription = "";

    /// <summary>The song's resource folder.</summary>
    [JsonIgnore]
    public string songPath = "";

    [JsonIgnore]
    public Sprite? songCover;

    [JsonIgnore]
    public BundleMeta? bundleMeta;

    [JsonIgnore]
    public bool isFromModPlatform;

    [JsonIgnore]
    public string? modURL;
}
