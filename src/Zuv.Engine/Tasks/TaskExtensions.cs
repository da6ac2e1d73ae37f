namespace Zuv.Engine;

public static class TaskExtensions
{
    /// <summary>Lets a task run on with nobody waiting for it. A failure is logged; being cancelled is no failure.</summary>
    public static async void Forget(this Task task)
    {
        await task.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing | ConfigureAwaitOptions.ContinueOnCapturedContext);
        if (task.Exception?.InnerException is { } error)
            Log.Exception(error);
    }
}
