/*
 * Draws one sprite at its node, optionally mirrored or cut to a mask's shape.
 */
namespace Zuv.Engine;

public sealed class SpriteRenderer : Renderer
{
    public Sprite? Sprite { get; set; }

    /// <summary>Mirrors the picture about its pivot.</summary>
    public bool FlipX { get; set; }

    public bool FlipY { get; set; }

    /// <summary>Shows the sprite only inside this mask's shape.</summary>
    public SpriteMask? Mask { get; set; }

    protected internal override void Draw(DrawList list, in Matrix3x2 worldToScreen)
    {
        if (Sprite == null)
            return;

        // A mask that isn't running or has no sprite is ignored, and the picture shows whole.
        if (Mask is { IsRunning: true, Sprite: { } shape })
        {
            list.Role = BatchRole.Mask;
            list.Add(shape, shape.Bounds, Mask.Node.WorldMatrix * worldToScreen, Color.White);
            list.Role = BatchRole.Masked;
        }

        var toScreen = Node.WorldMatrix * worldToScreen;
        // The flip comes first in the product, so it acts around the pivot, before the node's own
        // transform.
        if (FlipX || FlipY)
            toScreen = Matrix3x2.CreateScale(FlipX ? -1 : 1, FlipY ? -1 : 1) * toScreen;
        list.Add(Sprite, Sprite.Bounds, toScreen, Color, IsAdditive);
        // Otherwise the next renderer would be masked too.
        list.Role = BatchRole.Picture;
    }
}
