/*
 * Keeps the continuations of unfinished waits and tests them at each Resume, swapping two lists so
 * that a wait added by a resumed task is left for the next pass.
 */
namespace Zuv.Engine;

/// <summary>The tasks and routines that are paused on a <see cref="Wait"/>.</summary>
internal static class Scheduler
{
    private static List<(Wait Wait, Action Resume)> _paused = [];
    private static List<(Wait Wait, Action Resume)> _checking = [];

    public static void Add(Wait wait, Action resume) => _paused.Add((wait, resume));

    public static void Reset() => _paused.Clear();

    public static void Resume()
    {
        (_paused, _checking) = (_checking, _paused);
        foreach (var entry in _checking)
        {
            Log.Guard(static entry =>
            {
                if (entry.Wait.IsCompleted)
                    entry.Resume();
                else
                    _paused.Add(entry);
            }, entry);
        }

        // The next swap makes this the list that collects waits, so it must be empty by then.
        _checking.Clear();
    }
}
