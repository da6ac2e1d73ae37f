namespace Zuv.Engine;

internal static class DataFolder
{
    /// <summary>Makes the folder and those it is in, where they are not there yet.</summary>
    /// <exception cref="IOException">
    /// Saying which of them is a file, or a link to nothing, where one is: the system says only that it exists.
    /// </exception>
    public static void Make(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (IOException error) when (InTheWayOf(folder) is { } why)
        {
            throw new IOException(why, error);
        }
    }

    private static string? InTheWayOf(string folder)
    {
        var full = Path.GetFullPath(folder);
        for (var path = full; path != null; path = Path.GetDirectoryName(path))
        {
            if (!Path.Exists(path))
                continue;

            // A link to a drive that isn't there, say, which File.Exists takes for a file.
            var what = path == full ? "It is" : "Part of its path is";
            if (new FileInfo(path).ResolveLinkTarget(returnFinalTarget: true) is { } target && !Path.Exists(target.FullName))
                return $"{what} a link to {target.FullName}, which isn't there.";
            if (File.Exists(path))
                return $"{what} a file, not a folder: '{path}'.";
        }

        return null;
    }
}
