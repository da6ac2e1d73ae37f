namespace Kestrune;

public sealed class UISpriteAnimator : FrameAnimator
{
    public Image image => field ??= Node.Get<Image>();

    protected override void Show(Sprite? sprite) => image.Sprite = sprite;

    /// <summary>A flip turns over whatever scale the image has, so two in a row cancel out.</summary>
    protected override void Pose(SpriteAnimation animation)
    {
        if (animation.IsFlip)
            Node.LocalScale *= new Vector3(-1, 1, 1);
        Node.LocalRotation = animation.Rotation;
    }
}
