namespace Zuv.Engine;

/// <summary>A control's event. Unlike a C# event, whoever holds the control can remove every listener at once.</summary>
public sealed class Listeners
{
    private Action? _all;

    public void Add(Action listener) => _all += listener;

    public void Clear() => _all = null;

    internal void Invoke()
    {
        foreach (var listener in Delegate.EnumerateInvocationList(_all))
            Log.Guard(listener);
    }
}

/// <inheritdoc cref="Listeners"/>
public sealed class Listeners<T>
{
    private Action<T>? _all;

    public void Add(Action<T> listener) => _all += listener;

    public void Clear() => _all = null;

    internal void Invoke(T value)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(_all))
            Log.Guard(listener, value);
    }
}
