/*
 * Carries one value, which may be null, from whoever opens a screen to the screen itself.
 */
namespace Core.UIController;

public interface IUIDataProvider<T>
{
    T? GetData();

    void SetData(T? value);
}
