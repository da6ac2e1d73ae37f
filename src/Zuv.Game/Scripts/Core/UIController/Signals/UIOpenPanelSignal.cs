using Core.UIController.Abstraction;

namespace Core.UIController.Signals;

/// <summary>Replaces the open panel, unless that is of the same type.</summary>
public sealed record UIOpenPanelSignal
{
    public required UIControllerConfig.UIPanelType PanelType { get; init; }

    public Action? OnClose { get; init; }

    public IUIData? Data { get; init; }

    public bool NeedsLoadingPanel { get; init; } = true;
}
