/*
 * Turns its node at a steady rate, unaffected by the time scale.
 */
namespace UI.Elements.Motion;

public sealed class Spin(float degreesPerSecond) : Component
{
    protected override void Update() => Node.Angle += degreesPerSecond * Time.UnscaledDelta;
}
