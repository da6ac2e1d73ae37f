namespace UI.Panels.HUDPanel.View.Model;

public sealed record HUDDebugViewModel(Node Holder, Button ConsoleButton) : HUDGroupViewModel(Holder);
