namespace UI.Panels.LoadingPanel.Signals;

/// <summary>Whatever is being built behind the loading overlay is complete.</summary>
public sealed record ClientPanelReadySignal;
