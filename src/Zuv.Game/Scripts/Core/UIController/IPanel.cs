/*
 * A panel takes its close callback and its data in Initialize, which UIController calls before
 * Show.
 */
using Core.UIController.Abstraction;

namespace Core.UIController;

public interface IPanel : IBaseUIObject, IDisposable
{
    void Initialize(Action? onClose, IUIDataProvider<IUIData>? dataProvider);
}
