namespace Zuv.Engine;

/// <summary>A value from 0 at its rectangle's left edge to 1 at its right.</summary>
public sealed class Slider : Control
{
    public Listeners<float> OnValueChanged { get; } = new();

    /// <summary>Drawn up to the value.</summary>
    public Image? Fill { get; set; }

    /// <summary>A child that is anchored at the value.</summary>
    public RectNode? Handle { get; set; }

    /// <summary>Listeners hear of every change, also of one made in code.</summary>
    public float Value
    {
        get;
        set
        {
            value = Math.Clamp(value, 0, 1);
            if (value == field || float.IsNaN(value))
                return;
            field = value;
            Show();
            OnValueChanged.Invoke(value);
        }
    }

    protected internal override bool TakesDrags => true;

    protected internal override void OnDrag(Vector2 point) => Value = (Rect.ToLocal(point).X - Rect.Bounds.Min.X) / Rect.Size.X;

    protected override void OnStart() => Show();

    private void Show()
    {
        Fill?.FillAmount = Value;
        if (Handle != null)
            (Handle.AnchorMin, Handle.AnchorMax) = (Handle.AnchorMin with { X = Value }, Handle.AnchorMax with { X = Value });
    }
}
