/*
 * Holds the open panels by type; the HUD and the loading overlay are kept outside it.
 */
namespace Core.UIController;

public sealed class UIPoolPanels : UIPool<UIControllerConfig.UIPanelType, IPanel>;
