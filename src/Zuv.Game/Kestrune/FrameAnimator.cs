namespace Kestrune;

/// <summary>Plays sprite animations on something that its node shows.</summary>
public abstract class FrameAnimator : Component
{
    public List<SpriteAnimation> spriteAnimations = [];
    public bool playAutomatically = true;

    private readonly SpriteAnimationHelper spriteAnimationHelper = new();
    private SpriteAnimationState state;

    public SpriteAnimation? DefaultAnimation => spriteAnimations.FirstOrDefault();

    public SpriteAnimation? CurrentAnimation => spriteAnimationHelper.CurrentAnimation;

    public bool Playing => state == SpriteAnimationState.Playing;

    public bool Paused => state == SpriteAnimationState.Paused;

    /// <summary>Starts the current animation again, or else the default one.</summary>
    public void Play() => Play(CurrentAnimation ?? DefaultAnimation);

    /// <summary>A name that isn't in the list is a warning, and leaves the picture standing.</summary>
    public void Play(string name)
    {
        var animation = Find(name);
        if (animation == null)
            Log.Warning($"{this} has no animation \"{name}\".");
        Play(animation);
    }

    public void Play(SpriteAnimation? animation)
    {
        state = SpriteAnimationState.Playing;
        spriteAnimationHelper.ChangeAnimation(animation);
        if (animation != null)
            Pose(animation);
    }

    protected abstract void Show(Sprite? sprite);

    /// <summary>Mirrors and turns the picture as an animation starts.</summary>
    protected virtual void Pose(SpriteAnimation animation)
    {
    }

    protected override void OnStart()
    {
        // Whoever made this may have chosen an animation already.
        if (playAutomatically && CurrentAnimation == null)
            Play(DefaultAnimation);
    }

    protected override void LateUpdate()
    {
        if (!Playing || spriteAnimationHelper.UpdateAnimation(Time.Delta) is not { } frame)
            return;

        Show(frame.Sprite);
        if (CurrentAnimation is { UseOffset: true } animation)
            Node.LocalPosition = new Vector3(animation.GlobalOffset + frame.Offset, 0);
    }

    private SpriteAnimation? Find(string name)
    {
        foreach (var animation in spriteAnimations)
        {
            if (animation.Name == name)
                return animation;
        }

        return null;
    }
}
