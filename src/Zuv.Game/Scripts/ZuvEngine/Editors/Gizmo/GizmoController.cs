/*
 * Turns each press into a closure that carries out the drag. Update takes one press at a time:
 * Press tries the handles of selected pictures, then the selection itself, and returns what
 * dragging does. The closures capture the state at the press and work from that rather than from
 * the last step, so rounding doesn't build up over a drag. The selection list is filled and
 * emptied by TransformGizmo.Select and UnSelect, which also create and destroy the visible frame.
 */
namespace Zuv.Game.Editors;

/// <summary>Holds the selection, and turns the pointer's presses and drags into changes to it.</summary>
public sealed class GizmoController(Camera camera) : Component
{
    private const float SnapDegrees = 15;
    private const float SmallestFactor = 0.02f;

    // In screen pixels: a click that wobbles less than this moves nothing.
    private const float Wobble = 3;

    /// <summary>
    /// Null between drags, and also while a press that took hold of nothing is held, so another
    /// finger may then begin one.
    /// </summary>
    private Action<Vector2>? _drag;
    private Touch _press;
    private bool _hasLeftPress;

    /// <summary>In the order they were selected.</summary>
    public List<TransformGizmo> selectedElements { get; } = [];

    public bool IsDragging => _drag != null;

    private static bool IsShiftHeld => Input.Keys.IsHeld(Key.LeftShift) || Input.Keys.IsHeld(Key.RightShift);

    /// <param name="gizmo">Null to select nothing.</param>
    public void SelectOnly(TransformGizmo? gizmo)
    {
        // FindAll makes a separate list, which is needed because UnSelect removes from
        // selectedElements during the loop.
        selectedElements.FindAll(other => other != gizmo).ForEach(other => other.UnSelect());
        gizmo?.Select();
    }

    protected override void Update()
    {
        foreach (var touch in Input.Touches)
        {
            if (touch.Phase == TouchPhase.Began && !IsDragging)
                (_drag, _press, _hasLeftPress) = (Press(touch.Position), touch, false);
            // A second finger that lands during a drag is passed over here, as the drag belongs to
            // the finger that began it.
            if (touch.FingerId != _press.FingerId)
                continue;

            // Once set, this holds until the next press, so a drag can still bring the picture
            // back to within 3 pixels of its start.
            _hasLeftPress |= Vector2.Distance(touch.Position, _press.Position) > Wobble;
            if (_hasLeftPress)
                _drag?.Invoke(camera.ScreenToWorld(touch.Position));
            // Cleared after the call above, so the place of release still counts.
            if (touch.IsOver)
                _drag = null;
        }
    }

    private static Action<Vector2> Turn(TransformGizmo gizmo, Vector2 grabbed)
    {
        var (node, center) = (gizmo.Node, gizmo.BoundingRectangle.Center);
        var (axle, angle) = (Vector2.Transform(center, node.WorldMatrix), node.Angle);
        return pointer =>
        {
            // The resulting angle is rounded, not the change: from 10 degrees, a pointer swung by
            // 38 gives 48, which with Shift snaps to 45.
            var (degrees, step) = (angle + Bearing(pointer) - Bearing(grabbed), IsShiftHeld ? SnapDegrees : 0.1f);
            node.Angle = MathF.Round(degrees / step) * step;
            Pin(node, center, axle);
        };

        float Bearing(Vector2 point) => float.RadiansToDegrees(MathF.Atan2(point.Y - axle.Y, point.X - axle.X));
    }

    private static Action<Vector2> Resize(TransformGizmo gizmo, GizmoHandle handle, Vector2 grabbed)
    {
        var (node, area) = (gizmo.Node, gizmo.BoundingRectangle);
        var (matrix, scale, opposite) = (node.WorldMatrix, node.LocalScale, area.At(Vector2.One - handle.Spot));
        // The world vector from the fixed point to the handle. TransformNormal leaves out the
        // translation, which a difference mustn't take on.
        var span = Vector2.TransformNormal(area.At(handle.Spot) - opposite, matrix);
        return pointer =>
        {
            // A picture without extent along the handle's direction would make the division below
            // 0 / 0.
            if (span == Vector2.Zero)
                return;
            // Only movement along the span counts. With a span of (4, 0), a drag of (2, 1) gives 1
            // + 8 / 16 = 1.5. The floor keeps the picture from collapsing or flipping over.
            var factor = Math.Max(1 + Vector2.Dot(pointer - grabbed, span) / span.LengthSquared(), SmallestFactor);
            node.LocalScale = scale * new Vector3(handle.Spot.X == 0.5f ? 1 : factor, handle.Spot.Y == 0.5f ? 1 : factor, 1);
            Pin(node, opposite, Vector2.Transform(opposite, matrix));
        };
    }

    /// <summary>
    /// Moves the node until its local point lies at the given world point again. It reads the
    /// matrix as it is now, so the angle or scale must be set before the call.
    /// </summary>
    private static void Pin(Node node, Vector2 local, Vector2 world) =>
        node.Translate(new Vector3(world - Vector2.Transform(local, node.WorldMatrix), 0));

    /// <returns>What dragging from here does, given the pointer's place in the world; null if it does nothing.</returns>
    private Action<Vector2>? Press(Vector2 pointer)
    {
        var world = camera.ScreenToWorld(pointer);
        foreach (var gizmo in selectedElements)
        {
            // The first match wins, so where grips crowd together on a small picture, turning
            // comes before corners and corners before sides.
            if (GizmoHandle.All.FirstOrDefault(handle => handle.IsUnder(pointer, gizmo, camera.WorldToScreen)) is { } handle)
                return handle.Turns ? Turn(gizmo, world) : Resize(gizmo, handle, world);
        }

        // Choosing comes before the test below, so one press can both select a picture and start
        // moving it.
        if (TransformGizmo.ShouldBeActive)
            Choose(world);
        if (!selectedElements.Exists(gizmo => gizmo.Encloses(world)))
            return null;

        // Each node keeps its own offset from the pointer, so a group moves without changing its
        // arrangement.
        var grips = selectedElements.ConvertAll(gizmo => (gizmo.Node, Offset: gizmo.Node.Position.XY() - world));
        return to => grips.ForEach(grip => grip.Node.Position = new Vector3(to + grip.Offset, 0));
    }

    private void Choose(Vector2 world)
    {
        // The sort is stable, so among equal layers the last is the one drawn on top.
        var hits = Scenes.FindAll<TransformGizmo>().Where(gizmo => gizmo.IsHitAt(world));
        // Where no picture is hit, such as on a clear part of a selected one, a selected picture
        // whose rectangle holds the point is taken instead.
        var hit = hits.OrderBy(gizmo => gizmo.Renderer.Order).LastOrDefault()
            ?? selectedElements.Find(gizmo => gizmo.Encloses(world));
        // Shift adds or removes one picture, and on empty ground changes nothing. Without Shift,
        // pressing a selected picture leaves the group whole so that it can be dragged; pressing
        // nothing clears the selection.
        if (IsShiftHeld && hit is { selected: true })
            hit.UnSelect();
        else if (IsShiftHeld)
            hit?.Select();
        else if (hit is not { selected: true })
            SelectOnly(hit);
    }
}
