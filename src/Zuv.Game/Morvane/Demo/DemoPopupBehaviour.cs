/// <summary>A message box that any script can reach.</summary>
public sealed class DemoPopupBehaviour : Component
{
    /// <summary>
    /// The popup created last, or null once that one is destroyed, even if an older one remains.
    /// </summary>
    public static DemoPopupBehaviour? instance { get; private set; }

    public required Label textContainer { get; init; }

    public required Node container { get; init; }

    public void Show(string message) => (textContainer.Text, container.Active) = (message, true);

    public void OnClickClose() => container.Active = false;

    protected override void OnCreate() => instance = this;

    protected override void OnDestroy()
    {
        // An older popup that goes after a newer one came must leave the newer one reachable.
        if (instance == this)
            instance = null;
    }
}
