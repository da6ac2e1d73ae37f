namespace Core.UIController.Signals;

public sealed record UICloseWindowSignal
{
    public required UIControllerConfig.UIWindowType WindowType { get; init; }

    /// <summary>When false, the window is only hidden, and still counts as open.</summary>
    public bool RemoveFromPool { get; init; } = true;
}
