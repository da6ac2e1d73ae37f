namespace Zuv.Engine;

/// <summary>An unseen sprite whose shape cuts out the renderers that name it.</summary>
public sealed class SpriteMask : Component
{
    public Sprite? Sprite { get; set; }
}
