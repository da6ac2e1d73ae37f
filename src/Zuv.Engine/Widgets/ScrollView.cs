namespace Zuv.Engine;

/// <summary>A window on a longer <see cref="Content"/>, moved by drag, fling and wheel.</summary>
public sealed class ScrollView(Axis axis) : Control
{
    // Per second: a fling loses speed, and the view closes in on where the wheel has sent it.
    private const float Friction = 4;
    private const float WheelResponse = 16;

    private const float UnitsPerNotch = 110;

    private float _offset;
    private float _velocity;
    private float _wheelLeft;
    private float _grip;

    /// <summary>
    /// The child that moves. Its length along the axis is its size delta, which a <see cref="ListLayout"/> can set.
    /// </summary>
    public RectNode Content { get; } = new(
        "Content",
        axis == Axis.Vertical
            ? new Place(Anchor.TopLeft, Anchor.TopRight, Anchor.Top, default, default)
            : new Place(Anchor.BottomLeft, Anchor.TopLeft, Anchor.Left, default, default));

    /// <summary>Where content that is shorter than the view rests: 0 at the start, 0.5 in the middle.</summary>
    public float ShortContentAlignment { get; set; }

    /// <summary>A child that shows which part is in view by its anchors, and hides when everything is.</summary>
    public RectNode? Thumb { get; set; }

    /// <summary>0 at the left or the bottom, 1 at the right or the top.</summary>
    public float NormalizedPosition
    {
        get => Flipped(CanScroll ? _offset / Slack : 0);
        set
        {
            (_offset, _velocity, _wheelLeft) = (Flipped(value) * Slack, 0, 0);
            Settle();
        }
    }

    public Axis Axis => axis;

    public bool CanScroll => Slack > 0;

    public override int UpdateOrder => 1001;

    protected internal override bool TakesDrags => true;

    private float Slack => Content.Size[(int)axis] - Rect.Size[(int)axis];

    internal void OnWheel(Vector2 notches) => (_wheelLeft, _velocity) = (_wheelLeft + (notches.X - notches.Y) * UnitsPerNotch, 0);

    protected internal override void OnPress(Vector2 point) => (_grip, _velocity, _wheelLeft) = (Along(point), 0, 0);

    protected internal override void OnDrag(Vector2 point)
    {
        var moved = Along(point) - _grip;
        _grip += moved;
        _offset += moved;
        if (Time.UnscaledDelta > 0)
            _velocity = float.Lerp(_velocity, moved / Time.UnscaledDelta, Math.Min(1, 20 * Time.UnscaledDelta));
    }

    protected override void OnAttach()
    {
        Rect.ClipsChildren = true;
        Rect.Add(Content);
    }

    protected override void OnStart() => Settle();

    protected override void LateUpdate()
    {
        if (!IsPressed)
        {
            var wheeled = _wheelLeft * (1 - MathF.Exp(-WheelResponse * Time.UnscaledDelta));
            var slowed = _velocity * (1 - MathF.Exp(-Friction * Time.UnscaledDelta));
            _offset += wheeled + slowed / Friction;
            _wheelLeft = Math.Abs(_wheelLeft) < 0.5f ? 0 : _wheelLeft - wheeled;
            _velocity = Math.Abs(_velocity) < 5 ? 0 : _velocity - slowed;
        }

        Settle();
    }

    private float Flipped(float fraction) => axis == Axis.Vertical ? 1 - fraction : fraction;

    private float Along(Vector2 point) => axis == Axis.Vertical ? Rect.ToLocal(point).Y : -Rect.ToLocal(point).X;

    private void Settle()
    {
        var allowed = Math.Clamp(_offset, 0, Math.Max(Slack, 0));
        if (allowed != _offset)
            (_offset, _velocity, _wheelLeft) = (allowed, 0, 0);

        var shift = CanScroll ? _offset : Slack * ShortContentAlignment;
        Content.AnchoredPosition = axis == Axis.Vertical ? new Vector2(0, shift) : new Vector2(-shift, 0);
        Thumb?.Active = CanScroll;
        if (Thumb == null || !CanScroll)
            return;

        var share = Math.Max(Rect.Size[(int)axis] / Content.Size[(int)axis], 0.1f);
        var start = NormalizedPosition * (1 - share);
        Thumb.AnchorMin = Thumb.AnchorMin.WithElement((int)axis, start);
        Thumb.AnchorMax = Thumb.AnchorMax.WithElement((int)axis, start + share);
    }
}
