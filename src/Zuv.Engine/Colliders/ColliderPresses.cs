/*
 * Pairs each finger with the collider it pressed, so that Route can send the release to that same
 * collider after Pick has found it through the cameras.
 */
namespace Zuv.Engine;

/// <summary>Gives each touch that no widget took to the nearest collider under it.</summary>
internal sealed class ColliderPresses
{
    private readonly Dictionary<int, Collider> _byFinger = [];

    public void Route()
    {
        foreach (var touch in Input.Touches)
        {
            if (touch.IsOver && _byFinger.Remove(touch.FingerId, out var released))
            {
                released.Tell(static listener => listener.OnMouseUp());
            }
            else if (touch.Phase == TouchPhase.Began && Pick(touch.Position) is { } pressed && !_byFinger.ContainsValue(pressed))
            {
                // Reached only when no finger holds this collider, so a second finger on it causes
                // neither a press nor a release.
                _byFinger[touch.FingerId] = pressed;
                pressed.Tell(static listener => listener.OnMouseDown());
            }
        }
    }

    /// <summary>
    /// Views run back to front, so the last hit belongs to the frontmost camera.
    /// </summary>
    private static Collider? Pick(Vector2 pixels) => Collider.All.Count == 0
        ? null
        : View.All.OfType<Camera>()
            .Select(camera => Pick(camera, camera.ScreenToWorld(pixels)))
            .LastOrDefault(hit => hit != null);

    // Among equals the youngest wins, as it does in drawing.
    private static Collider? Pick(Camera camera, Vector2 point) => Enumerable.Reverse(Collider.All)
        .Where(collider => camera.Layers.Contains(LayerOf(collider.Node)) && collider.Covers(point))
        .MinBy(collider => collider.Front);

    /// <summary>
    /// The nearest ancestor with a layer decides, as in Painter.Gather.
    /// </summary>
    private static string LayerOf(Node? node) => node == null ? Camera.DefaultLayer : node.Layer ?? LayerOf(node.Parent);
}
