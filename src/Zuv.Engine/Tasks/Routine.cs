/*
 * Walks an iterator, awaiting each wait it yields under a token linked to the given lifetime, so
 * that either a Stop or the end of that lifetime breaks the loop at a wait.
 */
namespace Zuv.Engine;

/// <summary>A sequence of steps with waits between them, which ends with the component that started it.</summary>
public sealed class Routine
{
    private readonly CancellationTokenSource _stop;

    internal Routine(IEnumerable<Wait> steps, CancellationToken lifetime)
    {
        _stop = CancellationTokenSource.CreateLinkedTokenSource(lifetime);
        Run(steps).Forget();
    }

    public bool IsRunning { get; private set; } = true;

    public void Stop()
    {
        // Run disposes the source when it ends, and cancelling a disposed source throws.
        if (IsRunning)
            _stop.Cancel();
        IsRunning = false;
    }

    private async Task Run(IEnumerable<Wait> steps)
    {
        try
        {
            // If the lifetime is already over, this ends the run before the first step's code
            // executes.
            _stop.Token.ThrowIfCancellationRequested();
            foreach (var wait in steps)
                await wait.CancelledBy(_stop.Token);
        }
        finally
        {
            IsRunning = false;
            _stop.Dispose();
        }
    }
}
