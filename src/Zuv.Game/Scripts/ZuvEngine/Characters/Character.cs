using System.Text.Json.Serialization;
using Kestrune;

/// <summary>A singer's pictures and measurements. Only the measurements are ever written to JSON.</summary>
public sealed class Character
{
    public string characterName = "";

    [JsonIgnore]
    public List<SpriteAnimation> animations = [];

    /// <summary>An opponent that never sings.</summary>
    public bool idleOnly;

    public bool doesFloat;

    /// <summary>The local y that a floating opponent rises to.</summary>
    public float floatToOffset;

    /// <summary>Seconds that one stroke of the floating takes.</summary>
    public float floatSpeed;

    public float scale = 1;
    public Vector2 skinOffset;
    public float skinScale = 1;

    /// <summary>From the character's feet to where the camera looks while it sings.</summary>
    public Vector3 cameraOffset = new(2, 6, -10);

    [JsonIgnore]
    public Sprite? portrait;

    [JsonIgnore]
    public Sprite? portraitDead;

    public Vector2 portraitSize;
    public Color healthColor = new(1, 0, 0);

    /// <summary>Every picture of the character. Walking this decodes those that nobody has asked for yet.</summary>
    public IEnumerable<Sprite> Sprites() => animations
        .SelectMany(animation => animation.Frames, (_, frame) => frame.Sprite)
        .Concat([portrait, portraitDead])
        .OfType<Sprite>();
}
