namespace UI.Panels.LoadingPanel.Signals;

/// <summary>The overlay's bar is full, and the overlay is about to fade.</summary>
public sealed record LoadingPanelFinishedSignal;
