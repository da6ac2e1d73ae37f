namespace Zuv.Engine;

/// <summary>Where the host puts input as it happens, for the next frame to read. Positions are in screen pixels.</summary>
public sealed class InputQueue
{
    internal enum Kind
    {
        KeyDown,
        KeyRepeat,
        KeyUp,
        Text,
        Touch,
        Hover,
        Wheel,
        FocusGained,
        FocusLost,
    }

    internal List<Event> Events { get; } = [];

    public void KeyDown(Key key, bool isRepeat = false) => Events.Add(new Event(isRepeat ? Kind.KeyRepeat : Kind.KeyDown, key));

    public void KeyUp(Key key) => Events.Add(new Event(Kind.KeyUp, key));

    public void Type(string text) => Events.Add(new Event(Kind.Text, Text: text));

    public void Touch(int fingerId, Vector2 position, TouchPhase phase) =>
        Events.Add(new Event(Kind.Touch, Touch: new Touch(fingerId, position, phase)));

    public void MoveMouse(Vector2 position)
    {
        Events.Add(new Event(Kind.Hover, Vector: position));
        Touch(Engine.Touch.MouseId, position, TouchPhase.Held);
    }

    /// <summary>The mouse has left the window: it is over nothing, and what it drags stays where it is.</summary>
    public void LoseMouse() => Events.Add(new Event(Kind.Hover, Vector: -Vector2.One));

    /// <param name="notches">Positive away from the player, and to the right.</param>
    public void TurnWheel(Vector2 notches) => Events.Add(new Event(Kind.Wheel, Vector: notches));

    public void SetFocus(bool isFocused) => Events.Add(new Event(isFocused ? Kind.FocusGained : Kind.FocusLost));

    internal readonly record struct Event(
        Kind Kind,
        Key Key = default,
        Touch Touch = default,
        Vector2 Vector = default,
        string Text = "");
}
