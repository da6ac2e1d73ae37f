namespace Zuv.Engine;

/// <summary>
/// A node on a canvas: a rectangle tied to its parent's by two anchors. Its world coordinates are screen pixels.
/// </summary>
public sealed class RectNode : Node
{
    public RectNode(string name, Place? place = null)
        : base(name) =>
        (AnchorMin, AnchorMax, Pivot, AnchoredPosition, SizeDelta) = place ?? Place.Fill();

    /// <summary>The point of the parent, as a fraction of it, that the bottom-left corner follows.</summary>
    public Vector2 AnchorMin
    {
        get;
        set => Change(ref field, value);
    }

    public Vector2 AnchorMax
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The point of this rectangle that it is placed by, and turns and scales about.</summary>
    public Vector2 Pivot
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The pivot's offset from its place between the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>How much larger it is than the space between its anchors: with the anchors together, its size.</summary>
    public Vector2 SizeDelta
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The bottom-left corner's offset from its anchor. Setting it leaves the other corner where it is.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - SizeDelta * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    public Vector2 OffsetMax
    {
        get => OffsetMin + SizeDelta;
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>Nothing below this node is drawn, or takes the pointer, outside its rectangle.</summary>
    public bool ClipsChildren { get; set; }

    public Vector2 Size => (ParentRect?.Size ?? default) * (AnchorMax - AnchorMin) + SizeDelta;

    /// <summary>The rectangle around its own pivot.</summary>
    public Rect Bounds
    {
        get
        {
            var size = Size;
            return new Rect(-Pivot * size, (Vector2.One - Pivot) * size);
        }
    }

    public Rect ScreenBounds => Bounds.Transformed(WorldMatrix);

    public override Vector3 LocalPosition
    {
        get => new(AnchorPoint + AnchoredPosition, 0);
        set => AnchoredPosition = value.XY() - AnchorPoint;
    }

    private RectNode? ParentRect => Parent as RectNode;

    private Vector2 AnchorPoint => ParentRect?.Bounds.At(Vector2.Lerp(AnchorMin, AnchorMax, Pivot)) ?? default;

    /// <summary>Adds an empty rectangle; by default it fills this one.</summary>
    public RectNode Add(string name, Place? place = null) => Add(new RectNode(name, place));

    /// <summary>Adds a rectangle that holds one component, and returns the component.</summary>
    public T Add<T>(string name, Place place, T component) where T : Component
    {
        Add(new RectNode(name, place).With(component));
        return component;
    }

    /// <summary>From screen pixels to this rectangle's own units, around its pivot.</summary>
    public Vector2 ToLocal(Vector2 screenPoint) => screenPoint.Untransform(WorldMatrix);

    private void SetOffsets(Vector2 min, Vector2 max) => (SizeDelta, AnchoredPosition) = (max - min, min + (max - min) * Pivot);
}
