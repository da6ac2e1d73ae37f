/*
 * The widgets for HUDSkinState, under one holder that HUDPanelView hides at first.
 */
using UI.Panels.HUDPanel.Abstraction;

namespace UI.Panels.HUDPanel.View.Model;

public sealed record HUDSkinViewModel(Node Holder, Node CrystalCounter) : IHUDPanelViewModel;
