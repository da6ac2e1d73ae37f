using System.Text;

namespace Zuv.Engine;

public static class AtomicFile
{
    public static void Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    /// <summary>Replaces a file so that, whenever the program dies, the path holds either the old bytes or the new.</summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        // Whatever stands at the temporary path is not written through: a link there could lead anywhere. A file of
        // our own is made there afresh, and creating it fails rather than follow anything that appears meanwhile.
        var temporary = path + ".tmp";
        File.Delete(temporary);
        var isOurs = false;
        try
        {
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
}
