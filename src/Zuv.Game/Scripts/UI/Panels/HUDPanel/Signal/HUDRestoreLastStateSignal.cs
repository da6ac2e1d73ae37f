namespace UI.Panels.HUDPanel.Signal;

/// <summary>Undoes any number of <see cref="HUDHideCurrentStateSignal"/>s.</summary>
public sealed record HUDRestoreLastStateSignal;
