/*
 * Asks for the panel of one type to be closed; if none is open, nothing is closed.
 */
namespace Core.UIController.Signals;

public sealed record UIClosePanelSignal
{
    public required UIControllerConfig.UIPanelType PanelType { get; init; }
}
