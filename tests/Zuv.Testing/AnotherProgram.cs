using System.Diagnostics;

namespace Zuv.Testing;

/// <summary>Another program on the machine, that does to the player's files what backups and syncs may.</summary>
public static class AnotherProgram
{
    /// <summary>
    /// Holds the lock on a file that nobody else may share, in a process of its own, until disposed. Returns once it
    /// has the lock.
    /// </summary>
    public static IDisposable Locking(string file)
    {
        // Only flock itself holds the lock, which its end lets go of.
        var holder = new Holder(Process.Start("flock", ["--exclusive", "--close", file, "sleep", "600"]));
        for (var waited = Stopwatch.StartNew(); !IsLocked(file); Thread.Sleep(5))
        {
            if (waited.Elapsed > TimeSpan.FromSeconds(30))
            {
                holder.Dispose();
                throw new TimeoutException($"flock didn't lock {file}.");
            }
        }

        return holder;
    }

    private static bool IsLocked(string file)
    {
        try
        {
            using var reader = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.Read);
            return false;
        }
        catch (IOException)
        {
            return true;
        }
    }

    private sealed class Holder(Process process) : IDisposable
    {
        public void Dispose()
        {
            process.Kill(entireProcessTree: true);
            process.WaitForExit();
            process.Dispose();
        }
    }
}
