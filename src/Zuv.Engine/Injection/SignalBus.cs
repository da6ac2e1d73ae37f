using Autofac;

namespace Zuv.Engine;

public sealed record SignalDeclaration(Type Type);

public sealed class SignalBusInstaller : Module
{
    protected override void Load(ContainerBuilder builder) => builder.BindSingle<SignalBus>();
}

/// <summary>Handlers run inside <see cref="Fire"/>, in the order they subscribed, and may fire and subscribe in turn.</summary>
public sealed class SignalBus(IEnumerable<SignalDeclaration> declarations)
{
    // The arrays are replaced, never changed, so a delivery in progress keeps its own.
    private readonly Dictionary<Type, Delegate[]> _handlers =
        declarations.ToDictionary(signal => signal.Type, Delegate[] (_) => []);

    public void Subscribe<TSignal>(Action<TSignal> handler) => _handlers[typeof(TSignal)] = [.. HandlersOf<TSignal>(), handler];

    public void Subscribe<TSignal>(Action handler) => _handlers[typeof(TSignal)] = [.. HandlersOf<TSignal>(), handler];

    /// <summary>Harmless if the handler isn't subscribed.</summary>
    public void Unsubscribe<TSignal>(Action<TSignal> handler) => Remove<TSignal>(handler);

    public void Unsubscribe<TSignal>(Action handler) => Remove<TSignal>(handler);

    public void Fire<TSignal>() where TSignal : new() => Fire(new TSignal());

    public void Fire<TSignal>(TSignal signal)
    {
        foreach (var handler in HandlersOf<TSignal>())
        {
            if (Array.IndexOf(HandlersOf<TSignal>(), handler) < 0)
                continue; // An earlier handler unsubscribed it.

            if (handler is Action<TSignal> withSignal)
                withSignal(signal);
            else
                ((Action)handler)();
        }
    }

    private void Remove<TSignal>(Delegate handler) =>
        _handlers[typeof(TSignal)] = Array.FindAll(HandlersOf<TSignal>(), other => !other.Equals(handler));

    private Delegate[] HandlersOf<TSignal>() => _handlers.GetValueOrDefault(typeof(TSignal))
        ?? throw new InvalidOperationException($"No installer declares the signal {typeof(TSignal).Name}.");
}
