namespace UI.Panels.HUDPanel.Signal;

/// <summary>Empties the HUD, which remembers the view that was last chosen.</summary>
public sealed record HUDHideCurrentStateSignal;
