namespace Zuv.Engine;

/// <summary>A rectangle that moves, turns and scales with its node, for testing points against.</summary>
public sealed class HitArea : Component
{
    public Rect Bounds { get; set; }

    public bool Contains(Vector2 worldPoint) => Bounds.Contains(worldPoint.Untransform(Node.WorldMatrix));
}
