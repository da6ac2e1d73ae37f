namespace Kestrune;

/// <param name="load">Fetches the picture when someone first asks for it, so that unseen frames are never decoded.</param>
public sealed class SpriteAnimationFrame(Func<Sprite?>? load = null)
{
    public Sprite? Sprite
    {
        get => load is { } fetch ? Sprite = fetch() : field;
        set => (field, load) = (value, null);
    }

    public Vector2 Offset { get; set; }
}
