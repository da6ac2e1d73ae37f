using System.Runtime.InteropServices;

namespace Zuv.Engine;

/// <summary>
/// What stands at a path, learnt without opening it: opening a named pipe waits for a writer, and a device such as
/// /dev/zero never ends. The file classes tell a folder and a link apart, but not a file from a pipe or a device.
/// </summary>
internal static class FileKinds
{
    // The record starts with a word of flags, then the mode, whose top four bits give the kind.
    private const int ModeOffset = 4;

    /// <param name="followLinks">Whether a link counts as what it leads to, and a dangling one as nothing.</param>
    public static FileKind Of(string path, bool followLinks) =>
        OperatingSystem.IsWindows() ? OnWindows(path, followLinks) : OnUnix(path, followLinks);

    private static FileKind OnUnix(string path, bool followLinks)
    {
        // The runtime's own stat, whose record is laid out alike on every Unix, as the C library's is not. It takes
        // some 120 bytes.
        var status = new byte[256];
        var found = followLinks ? Stat(path, status) : LinkStat(path, status);
        if (found != 0)
            return FileKind.None;

        return (BitConverter.ToInt32(status, ModeOffset) & 0xF000) switch
        {
            0x8000 => FileKind.File,
            0xA000 => FileKind.Link,
            0x4000 => FileKind.Folder,
            _ => FileKind.Other,
        };
    }

    // Windows keeps pipes and devices out of the folders of its file systems.
    private static FileKind OnWindows(string path, bool followLinks)
    {
        var entry = new FileInfo(path);
        if (entry.LinkTarget != null)
        {
            if (!followLinks)
                return FileKind.Link;
            path = entry.ResolveLinkTarget(returnFinalTarget: true)!.FullName;
        }

        return Directory.Exists(path) ? FileKind.Folder : File.Exists(path) ? FileKind.File : FileKind.None;
    }

    [DllImport("libSystem.Native", EntryPoint = "SystemNative_Stat")]
    private static extern int Stat([MarshalAs(UnmanagedType.LPUTF8Str)] string path, [Out] byte[] status);

    [DllImport("libSystem.Native", EntryPoint = "SystemNative_LStat")]
    private static extern int LinkStat([MarshalAs(UnmanagedType.LPUTF8Str)] string path, [Out] byte[] status);
}
