namespace Zuv.Testing;

/// <summary>A folder in the run's, which only its user can enter, and which is gone with the run if not before.</summary>
public sealed class TemporaryFolder : IDisposable
{
    private static int _made;

    public string Path { get; } = Make();

    public string this[string relativePath] => System.IO.Path.Combine(Path, relativePath);

    public void Dispose() => Directory.Delete(Path, recursive: true);

    private static string Make()
    {
        var path = System.IO.Path.Combine(TestRun.Folder, $"zuv-{Interlocked.Increment(ref _made)}");
        return OperatingSystem.IsWindows()
            ? Directory.CreateDirectory(path).FullName
            : Directory.CreateDirectory(path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute).FullName;
    }
}
