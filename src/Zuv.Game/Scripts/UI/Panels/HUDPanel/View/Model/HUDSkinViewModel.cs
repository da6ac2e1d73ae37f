namespace UI.Panels.HUDPanel.View.Model;

public sealed record HUDSkinViewModel(Node Holder, Node CrystalCounter) : HUDGroupViewModel(Holder);
