using System.Text.Json.Serialization;

namespace Kestrune;

public sealed class SpriteAnimation
{
    [JsonPropertyName("animationName")]
    public string Name { get; set; } = "animation";

    [JsonPropertyName("fps")]
    public int FPS { get; set; } = 24;

    /// <summary>Added to every frame's own offset.</summary>
    [JsonPropertyName("_globalOffset")]
    public Vector2 GlobalOffset { get; init; }

    /// <summary>Whether the player moves its node by the offsets at all.</summary>
    [JsonPropertyName("_useOffset")]
    public bool UseOffset { get; init; } = true;

    /// <summary>All zeros counts as no rotation.</summary>
    [JsonPropertyName("_rotation")]
    public Quaternion Rotation { get; init; }

    /// <summary>Mirrored left to right.</summary>
    [JsonPropertyName("_flip")]
    public bool IsFlip { get; init; }

    [JsonIgnore]
    public List<SpriteAnimationFrame> Frames { get; set; } = [];

    [JsonPropertyName("spriteAnimationType")]
    public SpriteAnimationType SpriteAnimationType { get; set; }
}
