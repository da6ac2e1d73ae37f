using System.Text.Json.Serialization;

namespace Tamborlune.Json;

/// <summary>One section of a chart file.</summary>
public sealed class NoteInternal
{
    [JsonPropertyName("mustHitSection")]
    public bool MustHitSection { get; set; }

    [JsonPropertyName("typeOfSection")]
    public long TypeOfSection { get; set; }

    [JsonPropertyName("lengthInSteps")]
    public long LengthInSteps { get; set; }

    /// <summary>Each is [time, type, length]. Decimals are written back with the digits they were read with.</summary>
    public List<List<decimal>>? sectionNotes { get; set; }

    [JsonPropertyName("bpm")]
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public long? Bpm { get; set; }

    [JsonPropertyName("changeBPM")]
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public bool? ChangeBpm { get; set; }
}
