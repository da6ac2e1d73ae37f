/*
 * Turns crash collection on once the recorder has checked its dependencies. Initialize doesn't
 * wait for that check, and any status but Available leaves collection off and logs an error.
 */
using Tools.Analytics.CrashReporting.Abstraction;
using Zuv.Game.Platform;

namespace Tools.Analytics.CrashReporting.Implementation;

public sealed class CrashReportingService(ICrashRecorder recorder) : ICrashReportingService
{
    public void Initialize() => EnableIfAvailable().Forget();

    private async Task EnableIfAvailable()
    {
        var status = await recorder.CheckAndFixDependencies();
        if (status == DependencyStatus.Available)
            recorder.EnableCollection();
        else
            Log.Error($"Could not resolve all crash-reporting dependencies: {status}");
    }
}
