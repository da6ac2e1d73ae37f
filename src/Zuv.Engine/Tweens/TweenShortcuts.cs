/*
 * Starts common tweens by handing Tween.To a getter, a setter and the object itself as target, so
 * that the tween ends if the object is destroyed.
 */
namespace Zuv.Engine;

public static class TweenShortcuts
{
    public static Tween ScaleTo(this Node node, Vector3 scale, float seconds) =>
        Tween.To(node, () => node.LocalScale, value => node.LocalScale = value, scale, seconds);

    public static Tween ScaleTo(this Node node, float scale, float seconds) => node.ScaleTo(new Vector3(scale), seconds);

    /// <summary>
    /// Each write takes the position of that moment and replaces only Y, so X and Z may change
    /// meanwhile.
    /// </summary>
    public static Tween MoveLocalYTo(this Node node, float y, float seconds) =>
        Tween.To(
            node,
            () => node.LocalPosition.Y,
            value => node.LocalPosition = node.LocalPosition with { Y = value },
            y,
            seconds);

    /// <summary>
    /// Mixes the plain numbers and doesn't look for the shorter way round: from 350 to 10 it turns
    /// back through 340 degrees.
    /// </summary>
    public static Tween TurnTo(this Node node, float degrees, float seconds) =>
        Tween.To(node, () => node.Angle, value => node.Angle = value, degrees, seconds);

    public static Tween SlideTo(this RectNode rect, Vector2 position, float seconds) =>
        Tween.To(rect, () => rect.AnchoredPosition, value => rect.AnchoredPosition = value, position, seconds);

    public static Tween SlideXTo(this RectNode rect, float x, float seconds) =>
        Tween.To(
            rect,
            () => rect.AnchoredPosition.X,
            value => rect.AnchoredPosition = rect.AnchoredPosition with { X = value },
            x,
            seconds);

    /// <summary>
    /// The component gives the tween its lifetime, and IHasAlpha the value to change.
    /// </summary>
    public static Tween FadeTo<T>(this T target, float alpha, float seconds) where T : Component, IHasAlpha =>
        Tween.To(target, () => target.Alpha, value => target.Alpha = value, alpha, seconds);
}

public interface IHasAlpha
{
    float Alpha { get; set; }
}
