/*
 * Holds the open windows, hidden ones included, with the most recently opened last.
 */
namespace Core.UIController;

public sealed class UIPoolWindows : UIPool<UIControllerConfig.UIWindowType, IWindow>;
