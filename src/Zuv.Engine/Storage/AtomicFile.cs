using System.Text;

namespace Zuv.Engine;

public static class AtomicFile
{
    public static void Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    /// <summary>Replaces a file so that, whenever the program dies, the path holds either the old bytes or the new.</summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        var temporary = TemporaryPathFor(path);
        var isOurs = false;
        try
        {
            // Creating it fails rather than follow anything that appears there meanwhile.
            using (var file = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write))
            {
                isOurs = true;
                file.Write(bytes);
                file.Flush(flushToDisk: true);
            }

            File.Move(temporary, path, overwrite: true);
        }
        catch when (isOurs)
        {
            File.Delete(temporary);
            throw;
        }
    }

    /// <summary>
    /// Moves whatever stands at a path, be it a link, a pipe or a folder, to the first free "name.unreadable-N" beside
    /// it, never following it, and returns that name.
    /// </summary>
    internal static string SetAside(string path)
    {
        var aside = Path.Combine(Path.GetDirectoryName(path)!, AsideName(path));

        // This renames whatever stands there. File.Move copies a file that it may not link to its new name, and copying
        // a pipe waits for a writer.
        Directory.Move(path, aside);
        return Path.GetFileName(aside);
    }

    /// <summary>The name that <see cref="SetAside"/> would give what stands at a path now.</summary>
    internal static string AsideName(string path) =>
        Path.GetFileName(Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.unreadable-{n}").First(aside => !Path.Exists(aside)));

    /// <summary>Whether an error is the file system saying no, as against a fault in the program.</summary>
    public static bool IsFileError(this Exception error) => error is IOException or UnauthorizedAccessException;

    // How .NET tells of a lock held through another handle: by the system's "would block" on Unix, and as a sharing
    // violation on Windows.
    internal static bool IsLockedElsewhere(this Exception error) =>
        error is IOException
        && error.HResult == (OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsLinux() ? 11 : 35);

    /// <summary>
    /// "name.tmp", or the first of "name.tmp-1", "name.tmp-2"… at which no folder stands. Anything else there is what a
    /// write that was cut short left, and is removed, never followed: a link there could lead anywhere.
    /// </summary>
    private static string TemporaryPathFor(string path)
    {
        var temporary = $"{path}.tmp";
        for (var n = 1; Directory.Exists(temporary); n++)
            temporary = $"{path}.tmp-{n}";
        File.Delete(temporary);
        return temporary;
    }
}
