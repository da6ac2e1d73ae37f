namespace Zuv.Engine;

public enum TouchPhase
{
    Began,
    Held,
    Ended,

    /// <summary>Taken away, as when the window loses focus: an end that is no click.</summary>
    Cancelled,
}

/// <summary>A finger on the screen, or the mouse with its left button down.</summary>
/// <param name="Position">In screen pixels from the bottom left.</param>
public readonly record struct Touch(int FingerId, Vector2 Position, TouchPhase Phase)
{
    public const int MouseId = 0;

    public bool IsOver => Phase >= TouchPhase.Ended;
}
