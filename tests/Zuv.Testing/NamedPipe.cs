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

    private static void Run(string tool, params string[] arguments)
    {
        using var process = Process.Start(tool, arguments);
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new IOException($"{tool} {string.Join(' ', arguments)} failed.");
    }
}
