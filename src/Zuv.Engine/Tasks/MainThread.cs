using System.Collections.Concurrent;

namespace Zuv.Engine;

/// <summary>Brings awaits and the results of background work back to the main loop.</summary>
public sealed class MainThread : SynchronizationContext
{
    private static MainThread? _running;

    private readonly SynchronizationContext? _outer = Current;
    private readonly ConcurrentQueue<Action> _posted = new();
    private readonly List<Task> _jobs = [];
    private int _threadId;

    internal MainThread()
    {
        _running = this;
        Enter();
    }

    public static bool IsCurrent => _running?._threadId == Environment.CurrentManagedThreadId;

    /// <summary>Runs an action in the next frame. Any thread may call this.</summary>
    public static void Post(Action action) => _running?._posted.Enqueue(action);

    /// <summary>Does work on another thread, and completes in the first frame after it is done.</summary>
    public static Task<T> Offload<T>(Func<T> work)
    {
        var loop = _running!;
        var result = new TaskCompletionSource<T>();
        loop._jobs.RemoveAll(job => job.IsCompleted);
        loop._jobs.Add(Task.Run(work).ContinueWith(
            done => loop._posted.Enqueue(() => result.SetFromTask(done)),
            TaskScheduler.Default));
        return result.Task;
    }

    public override void Post(SendOrPostCallback d, object? state) => _posted.Enqueue(() => d(state));

    /// <summary>Blocks until offloaded work is done, which makes a hand-stepped run repeatable.</summary>
    internal static void AwaitOffloaded()
    {
        if (_running?._jobs is not { Count: > 0 } jobs)
            return;
        Task.WaitAll(jobs);
        jobs.Clear();
    }

    internal void Enter()
    {
        _threadId = Environment.CurrentManagedThreadId;
        SetSynchronizationContext(this);
    }

    internal void Leave()
    {
        _running = null;
        SetSynchronizationContext(_outer);
    }

    internal void RunPosted()
    {
        for (var left = _posted.Count; left > 0 && _posted.TryDequeue(out var action); left--)
            Log.Guard(action);
    }
}
