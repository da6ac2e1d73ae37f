namespace Zuv.Engine;

/// <summary>Tweens that are paused or cancelled together, apart from all others.</summary>
public sealed class TweenGroup
{
    public bool IsPaused { get; set; }

    public void CancelAll() => Tween.CancelWhere(tween => tween.Group == this);
}
