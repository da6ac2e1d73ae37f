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

    /// <summary>Whether an error is the file system saying no, as against a fault in the program.</summary>
    public static bool IsFileError(this Exception error) => error is IOException or UnauthorizedAccessException;

    /// <summary>
    /// The first of "name.tmp", "name.tmp-1", "name.tmp-2"… at which there is nothing, or only what a write that was cut
    /// short may have left: a file, or a link, which could lead anywhere. That is removed, never followed, so that what
    /// a killed write leaves is taken over by the next one rather than added to. A folder, a pipe or a device is
    /// nobody's leftover; it is left alone and stepped past, so that it stands in no write's way.
    /// </summary>
    private static string TemporaryPathFor(string path)
    {
        for (var attempt = 0; ; attempt++)
        {
            var temporary = attempt == 0 ? $"{path}.tmp" : $"{path}.tmp-{attempt}";
            switch (FileKinds.Of(temporary, followLinks: false))
            {
                case FileKind.None:
                    return temporary;
                case FileKind.File or FileKind.Link:
                    File.Delete(temporary);
                    return temporary;
            }
        }
    }
}
