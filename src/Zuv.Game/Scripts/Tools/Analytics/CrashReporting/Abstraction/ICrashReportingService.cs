namespace Tools.Analytics.CrashReporting.Abstraction;

public interface ICrashReportingService
{
    /// <summary>Returns at once; reporting begins when the recorder has found that it can work.</summary>
    void Initialize();
}
