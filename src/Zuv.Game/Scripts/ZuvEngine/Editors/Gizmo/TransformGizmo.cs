namespace Zuv.Game.Editors;

/// <summary>Lets the pointer select, move, resize and turn the sprite on its node.</summary>
public sealed class TransformGizmo(GizmoController controller) : Component
{
    private const byte FaintestInk = 24;

    private GizmoBounds? _bounds;

    /// <summary>Whether the pointer may change the selection. What is selected can be handled either way.</summary>
    public static bool ShouldBeActive { get; set; } = true;

    /// <summary>The pointer takes it only where the picture has ink, rather than anywhere in its rectangle.</summary>
    public bool FitsOutline { get; init; }

    public bool selected => _bounds != null;

    public SpriteRenderer Renderer => field ??= Node.Get<SpriteRenderer>();

    /// <summary>The picture's rectangle, in its node's own units.</summary>
    public Rect BoundingRectangle => Renderer.Sprite?.Bounds ?? default;

    public void Select()
    {
        if (selected)
            return;
        _bounds = Node.Attach(new GizmoBounds(this));
        controller.selectedElements.Add(this);
    }

    public void UnSelect()
    {
        _bounds?.Destroy();
        _bounds = null;
        controller.selectedElements.Remove(this);
    }

    public bool Encloses(Vector2 world) => BoundingRectangle.Contains(world.Untransform(Node.WorldMatrix));

    public bool IsHitAt(Vector2 world)
    {
        if (!Encloses(world) || Renderer.Sprite?.Texture is not { } texture)
            return false;

        var fraction = (world.Untransform(Node.WorldMatrix) - BoundingRectangle.Min) / BoundingRectangle.Size;
        var x = Math.Min((int)(fraction.X * texture.Width), texture.Width - 1);
        var y = Math.Min((int)((1 - fraction.Y) * texture.Height), texture.Height - 1);
        return !FitsOutline || texture.Pixels[4 * (y * texture.Width + x) + 3] >= FaintestInk;
    }

    protected override void OnDisable() => UnSelect();
}
