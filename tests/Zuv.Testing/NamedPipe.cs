using System.Diagnostics;

namespace Zuv.Testing;

/// <summary>A named pipe: whoever opens one end waits until someone opens the other.</summary>
public static class NamedPipe
{
    public static void Make(string path) => Run("mkfifo", path);

    /// <summary>Gives the pipe a second name, which stays with it whatever becomes of the first.</summary>
    public static void Name(string pipe, string alsoAt) => Run("ln", pipe, alsoAt);

    /// <summary>Waits on another thread for a reader, then hands it the text.</summary>
    public static Task Offer(string path, string text) => Task.Run(() => File.WriteAllText(path, text));

    /// <summary>
    /// Runs what may open the pipe and wait for a writer. Should it still be running after the bound, the pipe is given
    /// a writer, so that it goes on, and what it made is disposed: the test fails rather than hangs.
    /// </summary>
    /// <exception cref="TimeoutException"/>
    public static T Unblocking<T>(string pipe, TimeSpan bound, Func<T> run) where T : IDisposable
    {
        using var finished = new CancellationTokenSource();
        var hasWaited = false;
        _ = Task.Delay(bound, finished.Token).ContinueWith(
            _ =>
            {
                Volatile.Write(ref hasWaited, true);
                File.WriteAllText(pipe, "");
            },
            finished.Token,
            TaskContinuationOptions.None,
            TaskScheduler.Default);

        var made = run();
        finished.Cancel();
        if (!Volatile.Read(ref hasWaited))
            return made;
        made.Dispose();
        throw new TimeoutException($"Opening {pipe} waited for a writer.");
    }

    private static void Run(string tool, params string[] arguments)
    {
        using var process = Process.Start(tool, arguments);
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new IOException($"{tool} {string.Join(' ', arguments)} failed.");
    }
}
