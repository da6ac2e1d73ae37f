using Core.UIController.Abstraction;

namespace Core.UIController.Signals;

/// <summary>A window of this type that is open already only comes to the front, and keeps what it was opened with.</summary>
public sealed record UIOpenWindowSignal
{
    public required UIControllerConfig.UIWindowType WindowType { get; init; }

    public Action? OnClose { get; init; }

    public IUIData? Data { get; init; }
}
