/*
 * Asks the HUD to choose a view; without a PanelType, the empty one.
 */
using UI.Panels.HUDPanel.Config;

namespace UI.Panels.HUDPanel.Signal;

public sealed record HUDChangeViewStateSignal
{
    public HUDPanelConfig.HUDPanelStateType PanelType { get; set; }
}
