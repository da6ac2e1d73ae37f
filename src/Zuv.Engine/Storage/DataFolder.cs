namespace Zuv.Engine;

internal static class DataFolder
{
    /// <summary>Makes the folder and those it is in, where they are not there yet.</summary>
    /// <exception cref="IOException">Saying which of them is a file, where one is: the system says only that it exists.</exception>
    public static void Make(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (IOException error) when (FileOnTheWayTo(folder) is { } file)
        {
            var what = file == folder ? "It is a file" : "Part of its path is a file";
            throw new IOException($"{what}, not a folder: '{file}'.", error);
        }
    }

    private static string? FileOnTheWayTo(string folder)
    {
        for (var path = Path.GetFullPath(folder); path != null; path = Path.GetDirectoryName(path))
        {
            if (File.Exists(path))
                return path;
        }

        return null;
    }
}
