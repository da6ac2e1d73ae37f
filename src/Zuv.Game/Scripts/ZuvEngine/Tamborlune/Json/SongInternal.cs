/*
 * Maps the song block of a chart file, and the document around it, to and from JSON. Root.Parse
 * reads the text and Root.ToJson writes it, both with the same serializer options. ZuvSong works
 * directly on the block's properties, so a change made there is in the next save.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Utils.FileUtilities.Implementation;

namespace Tamborlune.Json;

/// <summary>The song block of a chart file.</summary>
public sealed class SongInternal
{
    private FileUtils? _fileUtils;

    public SongInternal(string? player2, string? player1, float speed, bool voices, string? songName, long bpm) =>
        (Player2, Player1, Speed, NeedsVoices, SongSong, Bpm) = (player2, player1, speed, voices, songName, bpm);

    /// <summary>
    /// Without the attribute the serializer would pick the public constructor, and fail because its
    /// voices and songName parameters match no property.
    /// </summary>
    [JsonConstructor]
    internal SongInternal()
    {
    }

    [JsonPropertyName("player2")]
    public string? Player2 { get; set; }

    [JsonPropertyName("player1")]
    public string? Player1 { get; set; }

    [JsonPropertyName("speed")]
    public float Speed { get; set; }

    [JsonPropertyName("needsVoices")]
    public bool NeedsVoices { get; set; }

    /// <summary>
    /// Held as raw JSON, so entries of any type are written back as they were read.
    /// </summary>
    [JsonPropertyName("sectionLengths")]
    public List<JsonElement>? SectionLengths { get; set; }

    [JsonPropertyName("song")]
    public string? SongSong { get; set; }

    /// <summary>The sections, in the order they play.</summary>
    [JsonPropertyName("notes")]
    public List<NoteInternal>? Notes { get; set; }

    [JsonPropertyName("bpm")]
    public long Bpm { get; set; }

    [JsonPropertyName("sections")]
    public long Sections { get; set; }

    /// <summary>
    /// The serializer creates the block, so ZuvSong.Initialize calls this by hand after parsing.
    /// Only LoadSong depends on it.
    /// </summary>
    [Inject]
    public void Construct(FileUtils? fileUtils) => _fileUtils = fileUtils;

    /// <param name="filePath">A file, or a web address.</param>
    public Root LoadSong(string filePath) => Root.Parse(
        (_fileUtils ?? throw new InvalidOperationException("The song block has not been injected.")).LoadTextFile(filePath));

    /// <summary>A whole chart file. Only <see cref="song"/> is played; the rest is kept for writing back.</summary>
    public sealed class Root
    {
        public SongInternal? song { get; set; }

        public int bpm { get; set; }

        public int sections { get; set; }

        public List<NoteInternal>? notes { get; set; }

        /// <summary>
        /// Deserialize returns null for a text that is just the JSON literal null, hence the check.
        /// </summary>
        internal static Root Parse(string json) =>
            JsonSerializer.Deserialize<Root>(json, Zuv.Engine.Json.Options) ?? throw new JsonException("The chart is empty.");

        internal string ToJson() => JsonSerializer.Serialize(this, Zuv.Engine.Json.Options);
    }
}
