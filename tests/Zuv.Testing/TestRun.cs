using System.Diagnostics;
using System.Runtime.Versioning;

namespace Zuv.Testing;

/// <summary>
/// Keeps what a run of the tests makes in a temp folder in folders named after the run's process, removed as the run
/// ends. A run killed before it could is made up for by a later one: before a run makes one in a temp folder, it clears
/// those there whose process has gone.
/// </summary>
public static class TestRun
{
    private const string Prefix = "zuv-run-";

    private static readonly Lock _gate = new();
    private static readonly HashSet<string> _made = [];
    private static readonly Lazy<string> _folder = new(
        () => Keep(Path.GetTempPath(), () => Directory.CreateTempSubdirectory(Name).FullName));

    /// <summary>This run's folder in the temp folder, which only its user can enter.</summary>
    public static string Folder => _folder.Value;

    private static string Name => $"{Prefix}{Environment.ProcessId}-";

    /// <summary>Makes another folder of this run's in the temp folder given, which only its user can enter.</summary>
    [SupportedOSPlatform("linux")]
    public static string MakeFolderIn(string temp) =>
        Keep(temp, () => ChildProcess.Run("mktemp", ["-d", "-p", temp, Name + "XXXXXXXX"]).Trim());

    private static string Keep(string temp, Func<string> make)
    {
        lock (_gate)
        {
            ClearLeftovers(temp);
            var folder = make();
            _made.Add(Path.GetFileName(folder));
            AppDomain.CurrentDomain.ProcessExit += (_, _) => Remove(folder);
            return folder;
        }
    }

    // One with this process's number that it didn't make is an earlier run's, whose number it was given.
    private static void ClearLeftovers(string temp)
    {
        foreach (var folder in new DirectoryInfo(temp).EnumerateDirectories(Prefix + "*"))
        {
            var number = folder.Name[Prefix.Length..].Split('-')[0];
            if (folder.LinkTarget == null && !_made.Contains(folder.Name) && int.TryParse(number, out var process)
                && (process == Environment.ProcessId || !IsRunning(process)))
                Remove(folder.FullName);
        }
    }

    private static bool IsRunning(int process)
    {
        try
        {
            using var running = Process.GetProcessById(process);
            return true;
        }
        catch (ArgumentException)
        {
            return false;
        }
    }

    // What can't be removed is left where it is: no run fails for it.
    private static void Remove(string folder)
    {
        try
        {
            Directory.Delete(folder, recursive: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
        }
    }
}
