/*
 * Plays FrameAnimator's animations on the node's SpriteRenderer, swapping its sprite as frames
 * come due.
 */
namespace Kestrune;

public sealed class SpriteAnimator : FrameAnimator
{
    public SpriteRenderer spriteRenderer => field ??= Node.Get<SpriteRenderer>();

    protected override void Show(Sprite? sprite) => spriteRenderer.Sprite = sprite;

    /// <summary>
    /// Sets both outright, so a replay stays mirrored and an unflipped animation clears the last
    /// flip.
    /// </summary>
    protected override void Pose(SpriteAnimation animation) =>
        (spriteRenderer.FlipX, Node.LocalRotation) = (animation.IsFlip, animation.Rotation);
}
