/*
 * Publishes the desktop project into a temporary folder and starts processes from there.
 * Publishing waits for the first Start, and later ones reuse the result until Dispose removes the
 * folder.
 */
namespace Zuv.Desktop.Tests;

/// <summary>The program as a player gets it, published once for all the tests that start it.</summary>
public sealed class PublishedGame : IDisposable
{
    private readonly TemporaryFolder _folder = new();
    /// <summary>
    /// Lazy keeps an exception as well, so a failed publish fails each later Start without another
    /// try.
    /// </summary>
    private readonly Lazy<string> _program;

    public PublishedGame() => _program = new Lazy<string>(() =>
    {
        var project = Path.Combine(Repository.Root, "src", "Zuv.Desktop");
        ChildProcess.Run("dotnet", ["publish", project, "--output", _folder.Path, "--disable-build-servers"]);
        return _folder[OperatingSystem.IsWindows() ? "Zuv.exe" : "Zuv"];
    });

    public string Content => _folder["content"];

    public ChildProcess Start(string[] arguments, params (string, string?)[] environment) =>
        new(_program.Value, arguments, [("ZUV_NtpServer", "127.0.0.1:9"), ("WAYLAND_DISPLAY", null), .. environment]);

    public void Dispose() => _folder.Dispose();
}
