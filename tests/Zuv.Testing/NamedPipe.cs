using System.Diagnostics;

namespace Zuv.Testing;

/// <summary>A named pipe: whoever opens one end waits until someone opens the other.</summary>
public static class NamedPipe
{
    public static void Make(string path)
    {
        using var maker = Process.Start("mkfifo", [path]);
        maker.WaitForExit();
        if (maker.ExitCode != 0)
            throw new IOException($"mkfifo could not make {path}.");
    }

    /// <summary>Waits on another thread for a reader, then hands it the text.</summary>
    public static Task Offer(string path, string text) => Task.Run(() => File.WriteAllText(path, text));
}
