namespace Zuv.Desktop.Tests;

/// <summary>What the tests need of the machine. CI installs it all, so there a lack fails the test; elsewhere it skips it.</summary>
internal static class Machine
{
    public static VirtualDisplay OpenDisplay()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only on Linux does the game open its window on an X server.");
        Need(VirtualDisplay.MissingTool, "there is no real window to test in");
        return new VirtualDisplay(960, 540);
    }

    public static SoundServer StartSoundServer()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only on Linux is there a sound server to kill or stop.");
        Need(SoundServer.MissingTool, "there is no sound server to kill or stop");
        return new SoundServer();
    }

    private static void Need(string? missingTool, string consequence)
    {
        if (missingTool == null)
            return;
        var why = $"{missingTool} is not installed, so {consequence}.";
        Assert.False(Environment.GetEnvironmentVariable("CI") == "true", why);
        Assert.Skip(why);
    }
}
