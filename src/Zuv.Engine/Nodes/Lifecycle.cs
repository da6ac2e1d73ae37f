/*
 * Keeps the lists of components waiting to start, update and late-update, and a queue of actions
 * for the end of the frame. A component is enlisted when it begins to run, and its Listed flags
 * record which lists hold it, so that waking again adds no second entry. One that stops stays
 * listed until the next pass over that list drops it and clears the flag. Both passes start
 * newcomers first, so a component has started before it is updated.
 */
using System.Reflection;

namespace Zuv.Engine;

/// <summary>
/// IfOverridden looks methods up by the names of Update and LateUpdate, so these must match the
/// methods of Component.
/// </summary>
[Flags]
internal enum Phase
{
    Start = 1,
    Update = 2,
    LateUpdate = 4,
}

/// <summary>Calls the components, phase by phase and in their declared order.</summary>
internal static class Lifecycle
{
    private static readonly Dictionary<Type, Phase> _phasesByType = [];
    private static readonly Queue<Action> _endOfFrame = new();
    /// <summary>
    /// Arrival breaks ties, because a PriorityQueue alone promises no order among equal priorities.
    /// </summary>
    private static readonly PriorityQueue<Component, (int Order, long Arrival)> _unstarted = new();
    private static readonly SortedList<int, List<Component>> _updating = [];
    private static readonly SortedList<int, List<Component>> _lateUpdating = [];
    private static long _arrivals;

    public static void Reset()
    {
        _endOfFrame.Clear();
        _unstarted.Clear();
        _updating.Clear();
        _lateUpdating.Clear();
        _arrivals = 0;
    }

    public static void Enlist(Component component)
    {
        var missing = (PhasesOf(component.GetType()) | (component.HasStarted ? 0 : Phase.Start)) & ~component.Listed;
        component.Listed |= missing;
        if ((missing & Phase.Start) != 0)
            _unstarted.Enqueue(component, (component.UpdateOrder, _arrivals++));
        if ((missing & Phase.Update) != 0)
            Join(_updating, component);
        if ((missing & Phase.LateUpdate) != 0)
            Join(_lateUpdating, component);
    }

    public static void StartNewcomers()
    {
        while (_unstarted.TryDequeue(out var component, out _))
        {
            // Cleared even if the component has stopped meanwhile. It hasn't started, so enabling
            // it again queues it afresh.
            component.Listed &= ~Phase.Start;
            if (component.IsRunning)
                component.Run(Phase.Start);
        }
    }

    public static void Update() => Run(_updating, Phase.Update);

    public static void LateUpdate() => Run(_lateUpdating, Phase.LateUpdate);

    public static void WhenFrameEnds(Action action) => _endOfFrame.Enqueue(action);

    public static void FinishDestroying()
    {
        // Also runs what the actions themselves enqueue, so a destruction begun here finishes
        // here.
        while (_endOfFrame.TryDequeue(out var action))
            Log.Guard(action);
    }

    private static void Join(SortedList<int, List<Component>> ranks, Component component)
    {
        if (!ranks.TryGetValue(component.UpdateOrder, out var rank))
            ranks[component.UpdateOrder] = rank = new(256);
        rank.Add(component);
    }

    // A component that wakes during the pass still gets its turn, unless its rank's turn is over.
    private static void Run(SortedList<int, List<Component>> ranks, Phase phase)
    {
        StartNewcomers();
        for (var next = 0; next < ranks.Count;)
        {
            var (order, rank) = (ranks.GetKeyAtIndex(next), ranks.GetValueAtIndex(next));
            var kept = 0;
            for (var i = 0; i < rank.Count; i++)
            {
                var component = rank[i];
                if (!component.HasStarted)
                    StartNewcomers();
                if (component.IsRunning)
                {
                    // Kept before it runs: if it stops itself now, it stays listed until the next
                    // pass. Kept never exceeds i, so only slots already read are overwritten.
                    rank[kept++] = component;
                    component.Run(phase);
                }
                else
                {
                    component.Listed &= ~phase;
                }
            }

            rank.RemoveRange(kept, rank.Count - kept);
            // A callback may have added a rank and shifted the indices. If order 10 is at index 1
            // and order -5 joins, 10 moves to index 2 and the pass goes on at 3, not at 10 again.
            next = ranks.IndexOfKey(order) + 1;
        }
    }

    // Most components are never updated; leaving them off the lists keeps the frame short.
    private static Phase PhasesOf(Type type)
    {
        if (!_phasesByType.TryGetValue(type, out var phases))
            _phasesByType[type] = phases = IfOverridden(type, Phase.Update) | IfOverridden(type, Phase.LateUpdate);
        return phases;
    }

    private static Phase IfOverridden(Type type, Phase phase)
    {
        // Reflection finds the most derived override, so Component as the declaring type means
        // that nobody overrode it.
        var method = type.GetMethod(phase.ToString(), BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
        return method?.DeclaringType == typeof(Component) ? 0 : phase;
    }
}
