using Core.UIController.Abstraction;

namespace Core.UIController;

public interface IWindow : IBaseUIObject
{
    void Initialize(Action? onClose, IUIDataProvider<IUIData>? dataProvider);

    void Hide();

    /// <summary>Makes it the top window again.</summary>
    void ActivateFromBottom();

    /// <summary>Safe to call twice.</summary>
    void Dispose();
}
