/*
 * Marks the view models that a HUD state can be given.
 */
using Core.UIController;

namespace UI.Panels.HUDPanel.Abstraction;

public interface IHUDPanelViewModel : IViewModel;
