using System.Reflection;
using System.Runtime.Versioning;

namespace Zuv.Engine.Tests.Storage;

/// <summary>
/// For a test of what file modes forbid, which bind no administrator. Run as one, the test runs again in a child
/// process as the user nobody, and stands or falls as it does there.
/// </summary>
[SupportedOSPlatform("linux")]
internal static class Unprivileged
{
    private const string Nobody = "65534";

    // A child runs this one case, and leaves whatever else it was asked for to the parent that stands for it.
    private const string CaseVariable = "ZUV_TEST_CASE";

    private static readonly Lazy<string> _host = new(HostNobodyCanRun);

    /// <returns>True where the test has been run elsewhere, and its own body is to be passed over.</returns>
    public static bool HasRunTheTestElsewhere()
    {
        var test = TestContext.Current.Test!.TestDisplayName;
        if (!Environment.IsPrivilegedProcess)
        {
            var only = Environment.GetEnvironmentVariable(CaseVariable);
            Assert.SkipWhen(only != null && only != test, $"The child runs {only}.");
            return false;
        }

        // A skip there would be a pass here, so the child counts one as a failure.
        using var child = new ChildProcess(
            "setpriv",
            [$"--reuid={Nobody}", $"--regid={Nobody}", "--clear-groups", "--", _host.Value,
                "-noLogo", "-noColor", "-preEnumerateTheories", "-failSkips", "-displayName", test],
            (CaseVariable, test),
            ("HOME", Path.GetTempPath()));
        var exitCode = child.WaitForExit();
        Assert.True(exitCode == 0 && child.Output.Contains("Total: 1,"), $"As nobody, it failed:\n{child.Output}");
        return true;
    }

    /// <summary>
    /// This test program, where nobody can reach it: where it was built if every folder on the way lets others in, and
    /// otherwise a copy, in a copy of as much of the repository as the tests read.
    /// </summary>
    private static string HostNobodyCanRun()
    {
        var folder = AppContext.BaseDirectory.TrimEnd(Path.DirectorySeparatorChar);
        var program = Assembly.GetEntryAssembly()!.GetName().Name!;
        var isOpen = true;
        for (var path = folder; path != null; path = Path.GetDirectoryName(path))
            isOpen &= File.GetUnixFileMode(path).HasFlag(UnixFileMode.OtherExecute);
        if (isOpen)
            return Path.Combine(folder, program);

        var copy = Directory.CreateTempSubdirectory("zuv-as-nobody-").FullName;
        AppDomain.CurrentDomain.ProcessExit += (_, _) => Directory.Delete(copy, recursive: true);
        Directory.CreateDirectory(Path.Combine(copy, "tests"));
        ChildProcess.Run("cp", ["-R", Path.Combine(Repository.Root, "Zuv.slnx"), Repository.Content, copy]);
        ChildProcess.Run("cp", ["-R", folder, Path.Combine(copy, "tests", "host")]);
        ChildProcess.Run("chmod", ["-R", "a+rX", copy]);
        return Path.Combine(copy, "tests", "host", program);
    }
}
