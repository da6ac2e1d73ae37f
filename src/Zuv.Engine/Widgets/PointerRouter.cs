namespace Zuv.Engine;

/// <summary>Gives each finger, the mouse and the wheel to the topmost thing under them.</summary>
internal sealed class PointerRouter
{
    // A press that moves further than this share of the screen's height is a drag.
    private const float DragThreshold = 0.015f;

    private static readonly TimeSpan _doubleClickTime = TimeSpan.FromSeconds(0.3);

    /// <summary>The fingers that began on a widget, whether or not a control answers them.</summary>
    private readonly Dictionary<int, (Control? Control, Vector2 Start)> _presses = [];
    private Control? _hovered;
    private (Control Control, Vector2 Point, TimeSpan Time)? _lastClick;

    public static Widget? Pick(Vector2 point)
    {
        if (!IsOnScreen(point))
            return null;

        for (var i = View.All.Count - 1; i >= 0; i--)
        {
            if (View.All[i] is Canvas canvas && canvas.Pick(point) is { } hit)
                return hit;
        }

        return null;
    }

    public void Route()
    {
        Input.WorldTouches.Clear();
        foreach (var touch in Input.AllTouches)
            Log.Guard(static call => call.Router.Route(call.Touch), (Router: this, Touch: touch));

        var underMouse = Pick(Input.MousePosition);
        _hovered?.IsHovered = false;
        _hovered = Nearest<Control>(underMouse?.Node);
        _hovered?.IsHovered = true;
        if (underMouse != null && Input.Wheel != default)
        {
            Nearest<ScrollView>(underMouse.Node)?.OnWheel(Input.Wheel);
            Input.Wheel = default;
        }
    }

    /// <summary>The second half of a double click isn't meant for whatever the first half has put under the pointer.</summary>
    public bool IsStrayDoubleClick(Vector2 point, Control? control) =>
        _lastClick is { } last
        && control != last.Control
        && Time.UnscaledElapsed - last.Time < _doubleClickTime
        && !AreApart(point, last.Point);

    private static bool AreApart(Vector2 a, Vector2 b) => Vector2.Distance(a, b) > DragThreshold * Screen.Height;

    private static bool IsOnScreen(Vector2 point) => new Rect(Vector2.Zero, Screen.Size).Contains(point);

    private static T? Nearest<T>(Node? node) where T : Control
    {
        for (; node != null; node = node.Parent)
        {
            if (node.Find<T>() is { IsRunning: true } control)
                return control.TakesInput ? control : null;
        }

        return null;
    }

    private void Route(Touch touch)
    {
        if (touch.Phase == TouchPhase.Began)
            Begin(touch);

        if (!_presses.TryGetValue(touch.FingerId, out var press))
            Input.WorldTouches.Add(touch);
        else if (touch.IsOver)
            End(touch, press.Control);
        else if (press.Control != null)
            Move(touch, press.Control, press.Start);
    }

    private void Begin(Touch touch)
    {
        var hit = Pick(touch.Position);
        var control = Nearest<Control>(hit?.Node);
        TextField.NoticePress(control);

        // The bars around a letterboxed picture hide what lies beyond its edge, in the world too.
        if (hit != null || !IsOnScreen(touch.Position))
            Press(touch, IsStrayDoubleClick(touch.Position, control) ? null : control);
    }

    // A control answers one finger at a time.
    private void Press(Touch touch, Control? control)
    {
        control = control is { IsPressed: false } ? control : null;
        _presses[touch.FingerId] = (control, touch.Position);
        control?.IsPressed = true;
        control?.OnPress(touch.Position);
    }

    private void Move(Touch touch, Control control, Vector2 start)
    {
        if (!control.TakesInput)
        {
            control.IsPressed = false;
            Press(touch, null);
        }
        else if (!control.TakesDrags && AreApart(start, touch.Position)
            && Nearest<ScrollView>(control.Node) is { CanScroll: true } scroller)
        {
            control.IsPressed = false;
            Press(touch, scroller);
        }
        else
        {
            control.OnDrag(touch.Position);
        }
    }

    private void End(Touch touch, Control? control)
    {
        _presses.Remove(touch.FingerId);
        control?.IsPressed = false;
        if (touch.Phase == TouchPhase.Cancelled || control is not { TakesInput: true })
            return;

        if (control.TakesDrags)
            control.OnDrag(touch.Position);
        if (Nearest<Control>(Pick(touch.Position)?.Node) != control)
            return;

        _lastClick = (control, touch.Position, Time.UnscaledElapsed);
        control.OnClicked();
    }
}
