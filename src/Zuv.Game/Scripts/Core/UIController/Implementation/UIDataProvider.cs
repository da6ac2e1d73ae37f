/*
 * Keeps the value in memory and returns the last one set, or the default of T.
 */
namespace Core.UIController.Implementation;

public sealed class UIDataProvider<T>(T? data = default) : IUIDataProvider<T>
{
    private T? _data = data;

    public T? GetData() => _data;

    public void SetData(T? value) => _data = value;
}
