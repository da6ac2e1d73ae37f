/*
 * Publishes the desktop project into a temporary folder when the program's path is first needed,
 * and starts child processes from there until disposal deletes the folder.
 */
namespace Zuv.Testing;

/// <summary>The program as a player gets it, published once however often it is started.</summary>
public sealed class PublishedGame : IDisposable
{
    private readonly TemporaryFolder _folder = new();
    private readonly Lazy<string> _program;

    /// <summary>
    /// Lazy lets one thread publish while others wait, and keeps an exception from the factory to
    /// throw again at each later use.
    /// </summary>
    public PublishedGame() => _program = new Lazy<string>(() =>
    {
        var project = Path.Combine(Repository.Root, "src", "Zuv.Desktop");
        ChildProcess.Run("dotnet", ["publish", project, "--output", _folder.Path, "--disable-build-servers"]);
        return _folder[OperatingSystem.IsWindows() ? "Zuv.exe" : "Zuv"];
    });

    /// <summary>
    /// Doesn't publish by itself: nothing is there until Folder or Start has asked for the program.
    /// </summary>
    public string Content => _folder["content"];

    public string Folder => Path.GetDirectoryName(_program.Value)!;

    /// <summary>Starts it so that its window fills a display.</summary>
    public ChildProcess Start(VirtualDisplay display, string[] arguments, params (string, string?)[] environment) =>
        Start(["--size", $"{display.Width}x{display.Height}", .. arguments], [("DISPLAY", display.Name), .. environment]);

    public ChildProcess Start(string[] arguments, params (string, string?)[] environment) =>
        new(_program.Value, arguments, [("ZUV_NtpServer", "127.0.0.1:9"), ("WAYLAND_DISPLAY", null), .. environment]);

    public void Dispose() => _folder.Dispose();
}
