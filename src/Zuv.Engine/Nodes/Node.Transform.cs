/*
 * Gives a node its place, scale and rotation relative to its parent, and works out the world
 * values from them. The world matrix is cached: a change to a local value only marks the node and
 * its descendants stale, and the next read recomputes it, refreshing stale ancestors on the way.
 * World setters convert to local values first, so the local ones are all that is stored.
 */
namespace Zuv.Engine;

// The world is flat and y points up. Depth is kept and adds up, but is neither scaled nor drawn.
public partial class Node
{
    private Vector3 _localPosition;
    private Matrix3x2 _worldMatrix;
    private bool _isStale = true;

    public virtual Vector3 LocalPosition
    {
        get => _localPosition;
        set => Change(ref _localPosition, value);
    }

    public Vector3 LocalScale
    {
        get;
        set => Change(ref field, value);
    } = Vector3.One;

    /// <summary>The all-zero quaternion counts as no rotation.</summary>
    public Quaternion LocalRotation
    {
        get;
        set => Change(ref field, value == default ? Quaternion.Identity : value);
    } = Quaternion.Identity;

    /// <summary>The local rotation about z in degrees, anticlockwise, from -180 to 180.</summary>
    public float Angle
    {
        get
        {
            var (x, y, z, w) = (LocalRotation.X, LocalRotation.Y, LocalRotation.Z, LocalRotation.W);
            // For a quarter turn z and w are both about 0.707, so this is the arctangent of 1 over
            // 0, or 90 degrees.
            return float.RadiansToDegrees(MathF.Atan2(2 * (w * z + x * y), 1 - 2 * (y * y + z * z)));
        }
        set => LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(value));
    }

    public Quaternion Rotation
    {
        get => Parent == null ? LocalRotation : Parent.Rotation * LocalRotation;
        set => LocalRotation = Parent == null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    public Vector3 Position
    {
        get => new(WorldMatrix.Translation, LocalPosition.Z + (Parent?.Position.Z ?? 0));
        // Depth is undone by subtraction: z 5 under a parent at depth 3 is stored as 2. The
        // parent's matrix must be invertible.
        set => LocalPosition = Parent == null
            ? value
            : new Vector3(value.XY().Untransform(Parent.WorldMatrix), value.Z - Parent.Position.Z);
    }

    /// <summary>
    /// The reference is to the node's own field, so a later recompute shows through it. Copy the
    /// matrix to keep a value.
    /// </summary>
    public ref readonly Matrix3x2 WorldMatrix
    {
        get
        {
            if (_isStale)
                Recompute();
            return ref _worldMatrix;
        }
    }

    public void Translate(Vector3 offset) => Position += offset;

    private protected void Change<T>(ref T stored, T value) where T : IEquatable<T>
    {
        if (stored.Equals(value))
            return;
        stored = value;
        InvalidateTransform();
    }

    // A stale node's descendants are always stale too, so the walk can stop at one.
    private void InvalidateTransform()
    {
        // Holds because Recompute reads the parent's matrix, so a node becomes fresh only after
        // its ancestors have.
        if (_isStale)
            return;
        _isStale = true;
        foreach (var child in _children)
            child.InvalidateTransform();
    }

    private void Recompute()
    {
        var (position, scale) = (LocalPosition, LocalScale);
        var local = new Matrix3x2(scale.X, 0, 0, scale.Y, 0, 0);
        if (!LocalRotation.IsIdentity)
        {
            var turn = Matrix4x4.CreateFromQuaternion(LocalRotation);
            local *= new Matrix3x2(turn.M11, turn.M12, turn.M21, turn.M22, 0, 0);
        }

        // Set after scale and turn, so that neither of them moves the position.
        local.Translation = position.XY();
        // Vectors are rows here, so the left matrix applies first: local, then parent.
        _worldMatrix = Parent == null ? local : local * Parent.WorldMatrix;
        _isStale = false;
    }
}
