namespace Zuv.Engine;

/// <summary>
/// Keeps every other copy of the program off a data folder. Each copy writes back the whole save it read, so two at
/// once would erase each other's progress. The system lets go of the lock when the process ends, however it ends.
/// </summary>
internal sealed class DataFolderLock(FileStream? file) : IDisposable
{
    public const string FileName = ".lock";

    /// <exception cref="DataFolderInUseException"/>
    public static DataFolderLock Take(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);

            // Opened for reading and never emptied, so that a copy that finds the lock taken has changed nothing.
            return new(new FileStream(Path.Combine(folder, FileName), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None));
        }
        catch (IOException error) when (IsHeldElsewhere(error))
        {
            throw new DataFolderInUseException(folder);
        }
        catch (Exception error) when (error.IsFileError())
        {
            // Another copy can't erase progress in a folder where no progress can be saved, and a save that fails says so.
            return new(null);
        }
    }

    public void Dispose() => file?.Dispose();

    // How .NET tells of a lock held through another handle: by the system's "would block" on Unix, and as a sharing
    // violation on Windows.
    private static bool IsHeldElsewhere(IOException error) =>
        error.HResult == (OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsLinux() ? 11 : 35);
}
