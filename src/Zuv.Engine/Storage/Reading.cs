using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Zuv.Engine;

/// <summary>
/// Opens a file for reading in the two ways that .NET can't. On Unix, its own opening takes a shared advisory lock,
/// which another program's exclusive lock refuses, and opening a pipe waits for a writer.
/// </summary>
internal static class Reading
{
    private const int LockExclusively = 2, WithoutWaiting = 4;

    // For reading only, never waiting on a pipe, and closed in any program that this one starts.
    private static readonly int? _openFlags =
        OperatingSystem.IsLinux() ? 0x800 | 0x80000
        : OperatingSystem.IsMacOS() ? 0x4 | 0x1000000
        : null;

    /// <summary>Opens a file to read, taking no lock and refused by none, and without waiting on a pipe.</summary>
    public static FileStream Open(string path) =>
        _openFlags is { } flags
            ? new FileStream(OpenHandle(path, flags), FileAccess.Read, bufferSize: 0)
            : new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete, bufferSize: 0);

    /// <summary>
    /// Opens a file to read, as <see cref="Open"/> does, and locks it against every other handle, as .NET's own opening
    /// with <see cref="FileShare.None"/> does. An advisory lock needs no right to write.
    /// </summary>
    /// <exception cref="IOException">Another handle holds a lock on it, as <see cref="AtomicFile.IsLockedElsewhere"/> tells.</exception>
    public static FileStream OpenLocked(string path)
    {
        if (_openFlags == null)
            return new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.None, bufferSize: 0);

        var file = Open(path);
        if (Lock(file.SafeFileHandle, LockExclusively | WithoutWaiting) == 0)
            return file;

        var error = Marshal.GetLastPInvokeError();
        file.Dispose();
        throw new IOException($"{Marshal.GetPInvokeErrorMessage(error)} : '{path}'", error);
    }

    private static SafeFileHandle OpenHandle(string path, int flags)
    {
        var handle = new SafeFileHandle((nint)Open(path, flags), ownsHandle: true);
        if (handle.IsInvalid)
            throw ErrorOpening(path, Marshal.GetLastPInvokeError());

        // Opening a folder for reading succeeds, where .NET's own refuses it.
        if (File.GetAttributes(handle).HasFlag(FileAttributes.Directory))
        {
            handle.Dispose();
            throw new UnauthorizedAccessException($"Access to the path '{path}' is denied.");
        }

        return handle;
    }

    // In .NET's own words, which those who show them rely on.
    private static Exception ErrorOpening(string path, int error) => error switch
    {
        2 when Directory.Exists(Path.GetDirectoryName(path)) => new FileNotFoundException($"Could not find file '{path}'.", path),
        2 or 20 => new DirectoryNotFoundException($"Could not find a part of the path '{path}'."),
        1 or 13 => new UnauthorizedAccessException($"Access to the path '{path}' is denied."),
        _ => new IOException($"{Marshal.GetPInvokeErrorMessage(error)} : '{path}'", error),
    };

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    private static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static extern int Lock(SafeFileHandle file, int operation);
}
