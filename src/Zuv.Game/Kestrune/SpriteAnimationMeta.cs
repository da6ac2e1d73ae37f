/*
 * Pairs an optional frame with an offset kept apart from the frame's own.
 */
namespace Kestrune;

public sealed class SpriteAnimationMeta
{
    public SpriteAnimationFrame? frame;
    public Vector2 offset;
}
