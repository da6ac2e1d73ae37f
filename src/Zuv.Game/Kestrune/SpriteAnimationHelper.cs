namespace Kestrune;

/// <summary>Turns elapsed time into a frame.</summary>
public sealed class SpriteAnimationHelper(SpriteAnimation? animation = null)
{
    /// <summary>In frames, not seconds.</summary>
    public float animationTime;

    public SpriteAnimation? CurrentAnimation { get; set; } = animation;

    /// <returns>Null while there is no animation, or it has no frames.</returns>
    public SpriteAnimationFrame? UpdateAnimation(float deltaTime)
    {
        if (CurrentAnimation is not { Frames: { Count: > 0 } frames } current)
            return null;

        animationTime += current.FPS * deltaTime;
        var passed = Math.Max((int)animationTime, 0);
        return frames[current.SpriteAnimationType switch
        {
            SpriteAnimationType.Looping => passed % frames.Count,
            SpriteAnimationType.PlayOnce => Math.Min(passed, frames.Count - 1),
            _ => 0,
        }];
    }

    public void ChangeAnimation(SpriteAnimation? animation) => (CurrentAnimation, animationTime) = (animation, 0);
}
