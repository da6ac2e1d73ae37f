namespace Zuv.Game.Platform;

public enum DependencyStatus
{
    Available,
    FolderNotWritable,
}

public interface ICrashRecorder
{
    /// <summary>Works beside the main loop, and completes on it.</summary>
    Task<DependencyStatus> CheckAndFixDependencies();

    void EnableCollection();
}
