using System.Runtime.InteropServices;

namespace Zuv.Engine;

/// <summary>The keys, fingers and mouse as they stood when the frame began. Every edge lasts exactly one frame.</summary>
public static class Input
{
    private static readonly KeyState[] _keys = new KeyState[256];
    private static readonly List<KeyReader> _readers = [];
    private static readonly List<Touch> _fingers = [];
    private static readonly HashSet<int> _postponed = [];
    private static InputQueue _queue = new();
    private static bool _isAllPostponed;

    /// <summary>The game's view of the keyboard, which is blind while someone has captured it.</summary>
    public static KeyReader Keys { get; } = new();

    /// <summary>The touches that didn't begin on a widget.</summary>
    public static ReadOnlySpan<Touch> Touches => CollectionsMarshal.AsSpan(WorldTouches);

    /// <summary>In screen pixels; off the screen while the mouse is outside the window.</summary>
    public static Vector2 MousePosition { get; private set; }

    /// <summary>The notches the wheel turned in this frame, unless it was over a widget.</summary>
    public static Vector2 Wheel { get; internal set; }

    internal static KeyReader KeyOwner { get; private set; } = Keys;

    internal static string Typed { get; private set; } = "";

    internal static List<Touch> AllTouches => _fingers;

    internal static List<Touch> WorldTouches { get; } = [];

    /// <summary>Takes the keyboard from everybody else, from the next frame until the reader is disposed.</summary>
    public static KeyReader CaptureKeys()
    {
        _readers.Add(new KeyReader());
        return _readers[^1];
    }

    internal static void Release(KeyReader reader) => _readers.Remove(reader);

    internal static KeyState StateOf(Key key) => _keys[(byte)key];

    internal static void Reset(InputQueue queue)
    {
        (_queue, KeyOwner, MousePosition) = (queue, Keys, -Vector2.One);
        Array.Clear(_keys);
        _readers.Clear();
        _fingers.Clear();
        WorldTouches.Clear();
    }

    internal static void Sample()
    {
        (KeyOwner, Typed, Wheel) = (_readers.Count > 0 ? _readers[^1] : Keys, "", default);
        foreach (ref var key in _keys.AsSpan())
            key &= KeyState.Held;
        _fingers.RemoveAll(static finger => finger.IsOver);
        foreach (ref var finger in CollectionsMarshal.AsSpan(_fingers))
            finger = finger with { Phase = TouchPhase.Held };

        _postponed.Clear();
        _isAllPostponed = false;
        _queue.Events.RemoveAll(static next => !_isAllPostponed && TryApply(next));
    }

    // An event that would hide an earlier edge of the same key or finger waits for the next frame, with all that follow it.
    private static bool TryApply(InputQueue.Event next)
    {
        switch (next.Kind)
        {
            case InputQueue.Kind.KeyDown or InputQueue.Kind.KeyRepeat or InputQueue.Kind.KeyUp:
                return TryApply(next.Key, next.Kind);
            case InputQueue.Kind.Touch:
                return TryApply(next.Touch);
            case InputQueue.Kind.Text:
                Typed += next.Text;
                break;
            case InputQueue.Kind.Hover:
                MousePosition = next.Vector;
                break;
            case InputQueue.Kind.Wheel:
                Wheel += next.Vector;
                break;
            case InputQueue.Kind.FocusGained:
                Application.SetFocus(true);
                break;
            case InputQueue.Kind.FocusLost when _postponed.Count > 0:
                _isAllPostponed = true;
                return false;
            case InputQueue.Kind.FocusLost:
                ReleaseEverything();
                Application.SetFocus(false);
                break;
        }

        return true;
    }

    private static bool TryApply(Key key, InputQueue.Kind kind)
    {
        ref var state = ref _keys[(byte)key];
        var id = ~(int)key; // Negative, so that it is no finger's.
        if (kind == InputQueue.Kind.KeyDown && (state & KeyState.WentDown) != 0)
            _postponed.Add(id);
        if (_postponed.Contains(id))
            return false;

        state = kind switch
        {
            InputQueue.Kind.KeyDown => state | KeyState.Held | KeyState.WentDown,
            InputQueue.Kind.KeyRepeat => state | KeyState.Repeated,
            _ => Released(state),
        };
        return true;
    }

    private static bool TryApply(Touch touch)
    {
        var index = _fingers.Count - 1;
        while (index >= 0 && _fingers[index].FingerId != touch.FingerId)
            index--;
        if (index >= 0 && touch.Phase != TouchPhase.Held && _fingers[index].Phase != TouchPhase.Held)
            _postponed.Add(touch.FingerId);
        if (_postponed.Contains(touch.FingerId))
            return false;

        if (index < 0 && touch.Phase == TouchPhase.Began)
            _fingers.Add(touch);
        else if (index >= 0 && _fingers[index].Phase == TouchPhase.Held)
            _fingers[index] = touch.IsOver ? touch : touch with { Phase = TouchPhase.Held };
        return true;
    }

    private static KeyState Released(KeyState state) =>
        (state & KeyState.Held) != 0 ? state & ~KeyState.Held | KeyState.WentUp : state;

    private static void ReleaseEverything()
    {
        foreach (ref var key in _keys.AsSpan())
            key = Released(key);
        foreach (ref var finger in CollectionsMarshal.AsSpan(_fingers))
            finger = finger.IsOver ? finger : finger with { Phase = TouchPhase.Cancelled };
    }
}
