namespace Zuv.Engine;

public enum Axis
{
    Horizontal,
    Vertical,
}

/// <summary>
/// Lines up its node's active children from the left or from the top, and makes the node just long enough for them.
/// Across the list, each child keeps its own anchors.
/// </summary>
public sealed class ListLayout : Widget
{
    public Axis Axis { get; set; } = Axis.Vertical;

    public float Spacing { get; set; }

    /// <summary>Before the first child and after the last.</summary>
    public float Padding { get; set; }

    public override int UpdateOrder => 1000;

    /// <summary>It does this every frame; call it only to read the places sooner.</summary>
    public void Arrange()
    {
        var (axis, isVertical) = ((int)Axis, Axis == Axis.Vertical);
        var length = Padding;
        foreach (var node in Node.ChildList)
        {
            if (node is not RectNode { Active: true, IsDestroyed: false } child)
                continue;

            var (size, pivot) = (child.SizeDelta[axis], child.Pivot[axis]);
            child.AnchorMin = child.AnchorMin.WithElement(axis, isVertical ? 1 : 0);
            child.AnchorMax = child.AnchorMax.WithElement(axis, isVertical ? 1 : 0);
            var start = isVertical ? -length - size : length;
            child.AnchoredPosition = child.AnchoredPosition.WithElement(axis, start + size * pivot);
            length += size + Spacing;
        }

        Rect.SizeDelta = Rect.SizeDelta.WithElement(axis, Math.Max(length - Spacing, Padding) + Padding);
    }

    protected override void OnStart() => Arrange();

    protected override void LateUpdate() => Arrange();
}
