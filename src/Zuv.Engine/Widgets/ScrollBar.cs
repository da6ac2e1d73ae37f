namespace Zuv.Engine;

/// <summary>A track beside a scroll view: pressing or dragging along it moves the view to that place.</summary>
public sealed class ScrollBar(ScrollView view) : Control
{
    protected internal override bool TakesDrags => true;

    protected internal override void OnDrag(Vector2 point) =>
        view.NormalizedPosition = ((Rect.ToLocal(point) - Rect.Bounds.Min) / Rect.Size)[(int)view.Axis];
}
