/*
 * Plays FrameAnimator's animations on the node's SpriteMask; with no Pose here, flip and rotation
 * have no effect.
 */
namespace Kestrune;

public sealed class SpriteMaskAnimator : FrameAnimator
{
    public SpriteMask spriteRenderer => field ??= Node.Get<SpriteMask>();

    protected override void Show(Sprite? sprite) => spriteRenderer.Sprite = sprite;
}
