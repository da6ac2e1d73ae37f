namespace UI.Panels.HUDPanel.Signal;

/// <summary>Undoes the last <see cref="HUDChangeViewStateSignal"/>.</summary>
public sealed record HUDRestorePreviousStateSignal;
