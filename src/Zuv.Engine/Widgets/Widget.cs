namespace Zuv.Engine;

/// <summary>A component on a <see cref="RectNode"/>.</summary>
public abstract class Widget : Component
{
    public RectNode Rect => (RectNode)Node;

    /// <summary>
    /// Whether its rectangle takes the pointer from whatever lies behind. Controls do; pictures don't unless told.
    /// </summary>
    public bool BlocksPointer { get; set; }
}
