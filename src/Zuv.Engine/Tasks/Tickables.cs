/*
 * Holds the registered services in an array that Add and Remove replace and never alter, so Tick
 * can walk one snapshot while the services it calls come and go.
 */
namespace Zuv.Engine;

/// <summary>A service that wants a call every frame, after the components' updates.</summary>
public interface ITickable
{
    void Tick();
}

public static class Tickables
{
    private static ITickable[] _all = [];

    public static void Add(ITickable tickable) => _all = [.. _all, tickable];

    public static void Remove(ITickable tickable) => _all = Array.FindAll(_all, other => other != tickable);

    internal static void Reset() => _all = [];

    internal static void Tick()
    {
        var atStart = _all;
        foreach (var tickable in atStart)
        {
            // A service removed earlier in this pass is skipped; one added waits for the next.
            if (_all == atStart || Array.IndexOf(_all, tickable) >= 0)
                Log.Guard(static tickable => tickable.Tick(), tickable);
        }
    }
}
