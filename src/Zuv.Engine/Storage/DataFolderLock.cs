namespace Zuv.Engine;

/// <summary>
/// Keeps every other copy of the program off a data folder. Each copy writes back the whole save it read, so two at
/// once would erase each other's progress. The system lets go of the lock when the process ends, however it ends.
/// </summary>
internal sealed class DataFolderLock : IDisposable
{
    public const string FileName = ".lock";

    // Each look after the first follows a change at the name: what was set aside, or what was made there meanwhile.
    private const int Looks = 8;

    private readonly string _folder;
    private readonly string _path;
    private FileStream? _file;
    private DateTime _mark;
    private bool _isLetGo;

    private DataFolderLock(string folder) => (_folder, _path) = (folder, Path.Combine(folder, FileName));

    /// <summary>
    /// Takes the lock, or goes without it where it can't be made, as in a folder where nothing can be written: no copy's
    /// save gets through there, and each of this one's takes the lock first.
    /// </summary>
    /// <exception cref="DataFolderInUseException"/>
    /// <exception cref="DataFolderLockUnopenableException"/>
    public static DataFolderLock Take(string folder)
    {
        var taken = new DataFolderLock(folder);
        try
        {
            taken.Hold();
        }
        catch (Exception error) when (error.IsFileError())
        {
        }

        return taken;
    }

    /// <summary>
    /// Takes the lock again if it isn't held on the file that stands at its name, as when the data folder was deleted:
    /// a save makes the folder again, and another copy could have started there meanwhile. Once let go, it is let be.
    /// Whatever keeps it from being taken keeps the save from going on.
    /// </summary>
    /// <exception cref="DataFolderInUseException">Another copy has it now, and this one holds no lock.</exception>
    /// <exception cref="DataFolderLockUnopenableException">There is no telling, and this one holds no lock.</exception>
    /// <exception cref="IOException">It can't be made, and this one holds no lock.</exception>
    /// <exception cref="UnauthorizedAccessException">It can't be made, and this one holds no lock.</exception>
    public void Hold()
    {
        if (_isLetGo || (_file != null && IsAtItsName()))
            return;

        _file?.Dispose();
        _file = null;
        try
        {
            _file = Open();
        }
        catch (IOException error) when (error.IsLockedElsewhere())
        {
            throw new DataFolderInUseException(_folder);
        }
    }

    public void Dispose()
    {
        _isLetGo = true;
        _file?.Dispose();
    }

    private static void SetAsideIfThere(string path)
    {
        try
        {
            AtomicFile.SetAside(path);
        }
        catch (Exception error) when (error is FileNotFoundException or DirectoryNotFoundException)
        {
        }
    }

    /// <summary>
    /// Locks a plain file of its own at the name, opened in no way that could block, follow a link or empty it, so
    /// that a copy that finds the lock taken has changed nothing. One that can only be read, such as another user's,
    /// is locked all the same; one that can't be opened at all is left where it is, for another user's copy may hold
    /// it. Anything else there is set aside and a file made afresh: a link could lead out of the folder, and a folder,
    /// a pipe or a socket can't be a lock.
    /// </summary>
    /// <exception cref="DataFolderLockUnopenableException"/>
    private FileStream Open()
    {
        for (var look = 0; look < Looks; look++)
        {
            DataFolder.Make(_folder);
            var entry = new FileInfo(_path);
            if (entry.LinkTarget != null || Directory.Exists(_path))
            {
                SetAsideIfThere(_path);
                continue;
            }

            FileStream file;
            try
            {
                file = entry.Exists
                    ? OpenExisting()
                    : new FileStream(_path, FileMode.CreateNew, FileAccess.ReadWrite, FileShare.None);
            }
            catch (Exception error) when (error.IsFileError() && !error.IsLockedElsewhere() && (entry.Exists || Path.Exists(_path)))
            {
                // What stood there can't be opened, or something was made there meanwhile: look again. What went away
                // meanwhile is not set aside, for what stands there now may be another copy's lock. Where the kind of
                // what stands there can't be told, a refusal is taken for a plain file's.
                if (entry.Exists && error is not FileNotFoundException)
                {
                    if (FolderEntries.IsPlainFile(_path) ?? error is UnauthorizedAccessException)
                        throw new DataFolderLockUnopenableException(_folder, _path, FolderEntries.OwnerOf(_path));
                    SetAsideIfThere(_path);
                }

                continue;
            }

            // A pipe, or a device, that a link-free open let through.
            if (!file.CanSeek)
            {
                file.Dispose();
                SetAsideIfThere(_path);
                continue;
            }

            // Not kept when the name changed as it was opened: another look finds what stands there now.
            try
            {
                if (Mark(file))
                    return file;
            }
            catch
            {
                file.Dispose();
                throw;
            }

            file.Dispose();
        }

        // Not another copy's doing: one that holds the lock leaves the name alone. A file system that keeps no mark
        // would end here too, and then the run goes without a lock, and no save of it gets through.
        throw new IOException($"{_path} changes each time it is looked at.");
    }

    /// <summary>
    /// Opening for writing as well as reading never waits, even on a pipe; a file that this user may only read is
    /// opened to read, in a way that doesn't wait either. Creating a new file follows nothing.
    /// </summary>
    private FileStream OpenExisting()
    {
        try
        {
            return new FileStream(_path, FileMode.Open, FileAccess.ReadWrite, FileShare.None);
        }
        catch (Exception error) when (error.IsFileError() && !error.IsLockedElsewhere() && error is not FileNotFoundException)
        {
            return Reading.OpenLocked(_path);
        }
    }

    /// <summary>
    /// Marks the file as this taking's own, for <see cref="IsAtItsName"/> to know it again: .NET shows no file's
    /// identity, so the time of its last writing stands in for it. Says whether it is still the file at the name.
    /// </summary>
    private bool Mark(FileStream file)
    {
        try
        {
            File.SetLastWriteTimeUtc(file.SafeFileHandle, DateTime.UtcNow);
        }
        catch (Exception error) when (error.IsFileError())
        {
            // Someone else's file keeps its own time, which a file made afresh would still not have.
        }

        // Read back, for the file system may round it.
        _mark = File.GetLastWriteTimeUtc(file.SafeFileHandle);
        return IsAtItsName();
    }

    private bool IsAtItsName() => new FileInfo(_path) is { Exists: true, LinkTarget: null } entry && entry.LastWriteTimeUtc == _mark;
}
