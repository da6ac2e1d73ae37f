namespace Zuv.Game.Editors;

/// <summary>A rectangle with a marker that follows the pointer.</summary>
public sealed class DragPad(RectNode marker) : Control
{
    public event Action? Dragged;

    /// <summary>Where the marker is, from (0, 0) at the bottom left to (1, 1).</summary>
    public Vector2 Value
    {
        get => marker.AnchorMin;
        set => marker.AnchorMin = marker.AnchorMax = Vector2.Clamp(value, Vector2.Zero, Vector2.One);
    }

    /// <summary>Keeps the marker at half height.</summary>
    public bool IsHorizontal { get; init; }

    protected override bool TakesDrags => true;

    protected override void OnDrag(Vector2 point)
    {
        var fraction = (Rect.ToLocal(point) - Rect.Bounds.Min) / Rect.Size;
        Value = IsHorizontal ? fraction with { Y = 0.5f } : fraction;
        Dragged?.Invoke();
    }
}
