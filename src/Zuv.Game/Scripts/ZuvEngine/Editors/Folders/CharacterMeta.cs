/// <summary>The contents of a character's char-meta.json.</summary>
public sealed class CharacterMeta
{
    public Character Character { get; set; } = new();

    /// <summary>By animation name, one for each frame.</summary>
    public Dictionary<string, List<Vector2>> Offsets { get; set; } = [];
}
