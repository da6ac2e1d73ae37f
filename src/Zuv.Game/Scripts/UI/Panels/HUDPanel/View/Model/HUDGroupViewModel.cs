using UI.Panels.HUDPanel.Abstraction;

namespace UI.Panels.HUDPanel.View.Model;

/// <summary>Widgets that are shown and hidden together, by their holder.</summary>
public abstract record HUDGroupViewModel(Node Holder) : IHUDPanelViewModel;
