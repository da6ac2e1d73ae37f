/*
 * Both gestures rest on Pin, which shifts the camera until a given world point lies under a given
 * screen point.
 */
namespace Zuv.Game.Editors;

/// <summary>The wheel zooms a camera about the pointer, and dragging the ground moves it.</summary>
public sealed class ViewControl(Camera camera) : Component
{
    private const float ZoomPerNotch = 1.15f;
    private const float ClosestSize = 1;
    private const float FarthestSize = 30;

    /// <summary>
    /// The finger that drags and the world point it took hold of; null when there is no drag. Other
    /// fingers are ignored until it lifts.
    /// </summary>
    private (int Finger, Vector2 World)? _grip;

    /// <summary>Says when a press belongs to something that stands on the ground.</summary>
    public Func<bool>? IsPressTaken { get; set; }

    public override int UpdateOrder => 10;

    protected override void Update()
    {
        if (Input.Wheel.Y != 0)
        {
            // Must be taken before the size changes, or there would be nothing to pin back.
            var underMouse = camera.ScreenToWorld(Input.MousePosition);
            // One notch up takes a size of 10 to about 8.7, which zooms in.
            camera.Size = Math.Clamp(camera.Size / MathF.Pow(ZoomPerNotch, Input.Wheel.Y), ClosestSize, FarthestSize);
            Pin(underMouse, Input.MousePosition);
        }

        foreach (var touch in Input.Touches)
        {
            if (touch.Phase == TouchPhase.Began && _grip == null && IsPressTaken?.Invoke() != true)
                _grip = (touch.FingerId, camera.ScreenToWorld(touch.Position));
            if (_grip is not { } grip || grip.Finger != touch.FingerId)
                continue;

            // Comes before the release, so the last movement still counts.
            Pin(grip.World, touch.Position);
            if (touch.IsOver)
                _grip = null;
        }
    }

    private void Pin(Vector2 world, Vector2 screen) =>
        camera.Node.Translate(new Vector3(world - camera.ScreenToWorld(screen), 0));
}
