using System.Runtime.InteropServices;

namespace Zuv.Engine;

/// <summary>
/// What the system tells of an entry in a folder that .NET doesn't: what kind of entry it is, and whose. Never through
/// a link. Only Linux is asked, whose answer has one layout on every processor; elsewhere neither can be told.
/// </summary>
internal static class FolderEntries
{
    private const int FromTheWorkingFolder = -100, NotFollowingALink = 0x100;
    private const uint KindAndOwner = 0x1 | 0x8;
    private const int KindBits = 0xF000, PlainFile = 0x8000;

    // The system's answer is 256 bytes; the owner is at 20, the kind in the mode at 28.
    private const int AnswerSize = 256, OwnerAt = 20, ModeAt = 28;

    /// <summary>Whether it is a plain file, as against a pipe, a socket, a device, a folder or a link; null if unknown.</summary>
    public static bool? IsPlainFile(string path) =>
        Look(path) is { } answer ? (BitConverter.ToUInt16(answer, ModeAt) & KindBits) == PlainFile : null;

    /// <summary>The name of the user that it belongs to, or their number if they have none; null if unknown.</summary>
    public static string? OwnerOf(string path)
    {
        if (Look(path) is not { } answer)
            return null;

        var user = BitConverter.ToUInt32(answer, OwnerAt);
        return NameOf(user) ?? $"user {user}";
    }

    private static byte[]? Look(string path)
    {
        if (!OperatingSystem.IsLinux())
            return null;

        var answer = new byte[AnswerSize];
        try
        {
            // The first field says which of those asked for the file system could give.
            return Look(FromTheWorkingFolder, path, NotFollowingALink, KindAndOwner, answer) == 0
                && (BitConverter.ToUInt32(answer, 0) & KindAndOwner) == KindAndOwner
                    ? answer
                    : null;
        }
        catch (EntryPointNotFoundException)
        {
            // A C library older than the question, from before 2018.
            return null;
        }
    }

    private static string? NameOf(uint user)
    {
        // Room for the user's record, and for the texts that it points into, which are far shorter.
        const int EntrySize = 128, TextsSize = 16 << 10;
        var entry = Marshal.AllocHGlobal(EntrySize);
        var texts = Marshal.AllocHGlobal(TextsSize);
        try
        {
            // The name is the entry's first field, on every system.
            return UserEntry(user, entry, texts, TextsSize, out var found) == 0 && found != 0
                ? Marshal.PtrToStringUTF8(Marshal.ReadIntPtr(found))
                : null;
        }
        finally
        {
            Marshal.FreeHGlobal(texts);
            Marshal.FreeHGlobal(entry);
        }
    }

    [DllImport("libc", EntryPoint = "statx")]
    private static extern int Look(int folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint mask, [Out] byte[] answer);

    [DllImport("libc", EntryPoint = "getpwuid_r")]
    private static extern int UserEntry(uint user, nint entry, nint texts, nint textsSize, out nint found);
}
