namespace Zuv.Engine;

/// <summary>
/// A box that moves, turns and scales with its node, as the node's picture does. It reports overlaps and presses to
/// the node's <see cref="IColliderListener"/>s, and pushes nothing aside.
/// </summary>
public sealed class Collider : Component
{
    public Vector3 Center { get; set; }

    public Vector3 Size { get; set; } = Vector3.One;

    /// <summary>A trigger notices whatever enters it. Only two boxes that are both not triggers collide.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>The running colliders, oldest first.</summary>
    internal static List<Collider> All { get; } = [];

    /// <summary>The depth of the face that looks at the cameras. Less is nearer.</summary>
    internal float Front => Node.Position.Z + Center.Z - Math.Abs(Size.Z) / 2;

    private float Back => Front + Math.Abs(Size.Z);

    /// <summary>Takes the square of side 1 around the origin to the box's face in the world.</summary>
    private Matrix3x2 Face => new Matrix3x2(Size.X, 0, 0, Size.Y, Center.X, Center.Y) * Node.WorldMatrix;

    private static Rect UnitSquare => new(new Vector2(-0.5f), new Vector2(0.5f));

    /// <summary>Boxes that only touch don't overlap.</summary>
    public bool Overlaps(Collider other) => Front < other.Back && other.Front < Back && Meets(other) && other.Meets(this);

    internal bool Covers(Vector2 worldPoint) => UnitSquare.Contains(worldPoint.Untransform(Face));

    internal void Tell(Action<IColliderListener> news)
    {
        foreach (var component in Node.Components.ToArray())
        {
            if (component is IColliderListener listener && component.IsRunning)
                Log.Guard(news, listener);
        }
    }

    protected override void OnEnable() => All.Add(this);

    protected override void OnDisable() => All.Remove(this);

    // Two faces are apart exactly when a line along an edge of one of them runs between them. This tries our edges.
    private bool Meets(Collider other) =>
        Matrix3x2.Invert(Face, out var toOurs) && UnitSquare.Transformed(other.Face * toOurs).Overlaps(UnitSquare);
}
