namespace Zuv.Engine;

/// <summary>A view of the keyboard. Of all that exist when a frame begins, only the newest sees presses and text.</summary>
public sealed class KeyReader : IDisposable
{
    internal KeyReader()
    {
    }

    /// <summary>The text that was typed in this frame.</summary>
    public string Typed => Input.KeyOwner == this ? Input.Typed : "";

    public bool IsHeld(Key key) => Sees(key, KeyState.Held);

    /// <summary>Held at any moment of this frame. For modifiers: a quick chord may be over before the frame begins.</summary>
    public bool WasHeld(Key key) => Sees(key, KeyState.Held | KeyState.WentUp);

    public bool WentDown(Key key) => Sees(key, KeyState.WentDown);

    /// <summary>Went down, or has been held long enough to repeat.</summary>
    public bool Repeats(Key key) => Sees(key, KeyState.WentDown | KeyState.Repeated);

    /// <summary>Every reader sees a release, so that none is left thinking that a key is down.</summary>
    public bool WentUp(Key key) => (Input.StateOf(key) & KeyState.WentUp) != 0;

    /// <summary>Hands the keyboard back from the next frame on.</summary>
    public void Dispose() => Input.Release(this);

    private bool Sees(Key key, KeyState state) => Input.KeyOwner == this && (Input.StateOf(key) & state) != 0;
}

[Flags]
internal enum KeyState : byte
{
    Held = 1,
    WentDown = 2,
    WentUp = 4,
    Repeated = 8,
}
