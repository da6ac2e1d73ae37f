namespace UI.Panels.HUDPanel.Signal;

/// <summary>The selection view has come on screen, and what it shows may be out of date.</summary>
public sealed record HUDForceRefreshElementsSignal;
