namespace Zuv.Engine;

/// <summary>
/// A widget that answers the pointer, on its own rectangle and on the pictures below it. Points are screen pixels.
/// </summary>
public abstract class Control : Widget
{
    protected Control() => BlocksPointer = true;

    public bool Interactable { get; set; } = true;

    public bool IsHovered { get; internal set; }

    public bool IsPressed { get; internal set; }

    /// <summary>Running, interactable, and in no canvas group that isn't.</summary>
    public bool TakesInput
    {
        get
        {
            for (var node = Node; node != null; node = node.Parent)
            {
                if (node.Find<CanvasGroup>() is not { IsRunning: true } group)
                    continue;
                if (!group.Interactable)
                    return false;
                if (group.IgnoresGroupsAbove)
                    break;
            }

            return IsRunning && Interactable;
        }
    }

    /// <summary>
    /// Whether a press that starts to move stays with it; if not, a scroll view around it takes the press over.
    /// </summary>
    protected internal virtual bool TakesDrags => false;

    protected internal virtual void OnPress(Vector2 point)
    {
    }

    /// <summary>Called every frame while it is pressed.</summary>
    protected internal virtual void OnDrag(Vector2 point)
    {
    }

    /// <summary>The press ended over this control.</summary>
    protected internal virtual void OnClicked()
    {
    }
}
