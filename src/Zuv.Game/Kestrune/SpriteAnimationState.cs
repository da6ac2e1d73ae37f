/*
 * Tells whether a FrameAnimator advances; Playing is zero, so it holds even before the first Play.
 */
namespace Kestrune;

public enum SpriteAnimationState
{
    Playing,
    Paused,
}
