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

    private static readonly Lazy<(string Folder, string Host)> _place = new(Prepare);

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
        var (folder, host) = _place.Value;
        using var child = new ChildProcess(
            workingDirectory: folder,
            "setpriv",
            [$"--reuid={Nobody}", $"--regid={Nobody}", "--clear-groups", "--", host,
                "-noLogo", "-noColor", "-preEnumerateTheories", "-failSkips", "-displayName", test],
            (CaseVariable, test),
            ("HOME", folder),
            ("TMPDIR", folder));
        var exitCode = child.WaitForExit();
        Assert.True(exitCode == 0 && child.Output.Contains("Total: 1,"), $"As nobody, it failed:\n{child.Output}");
        return true;
    }

    /// <summary>
    /// A folder of nobody's own, in a temp folder that others can reach, and this test program where nobody can run it:
    /// where it was built if every folder on the way lets others in, and otherwise a copy in that folder, with as much
    /// of the repository as the tests read.
    /// </summary>
    private static (string Folder, string Host) Prepare()
    {
        var temp = Array.Find([Path.GetTempPath(), "/tmp"], LetsOthersIn)
            ?? throw new InvalidOperationException("No temp folder lets others in, so nobody has anywhere to work.");
        var folder = TestRun.MakeFolderIn(temp);
        var built = AppContext.BaseDirectory.TrimEnd(Path.DirectorySeparatorChar);
        var host = Path.Combine(built, Assembly.GetEntryAssembly()!.GetName().Name!);
        if (!LetsOthersIn(built))
        {
            var copy = Path.Combine(folder, "repository");
            Directory.CreateDirectory(Path.Combine(copy, "tests"));
            ChildProcess.Run("cp", ["-R", Path.Combine(Repository.Root, "Zuv.slnx"), Repository.Content, copy]);
            ChildProcess.Run("cp", ["-R", built, Path.Combine(copy, "tests", "host")]);
            host = Path.Combine(copy, "tests", "host", Path.GetFileName(host));
        }

        ChildProcess.Run("chown", ["-R", $"{Nobody}:{Nobody}", folder]);
        return (folder, host);
    }

    private static bool LetsOthersIn(string folder)
    {
        for (var path = folder; path != null; path = Path.GetDirectoryName(path))
        {
            if (!File.GetUnixFileMode(path).HasFlag(UnixFileMode.OtherExecute))
                return false;
        }

        return true;
    }
}
