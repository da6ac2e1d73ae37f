namespace Zuv.Game.Editors;

/// <summary>The folders that a user keeps their own files in, wherever this system puts them.</summary>
public static class UserFolders
{
    /// <summary>Downloads, Documents and Pictures, and on Windows the first drive.</summary>
    public static List<(string Name, string Path)> QuickLinks()
    {
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        List<(string, string)> links =
        [
            ("Downloads", Downloads(home) ?? Path.Combine(home, "Downloads")),
            ("Documents", Known(Environment.SpecialFolder.MyDocuments) ?? Path.Combine(home, "Documents")),
            ("Pictures", Known(Environment.SpecialFolder.MyPictures) ?? Path.Combine(home, "Pictures")),
        ];
        if (OperatingSystem.IsWindows())
            links.Add(("Drive C:", @"C:\"));
        return links;
    }

    /// <summary>Reads a folder from the desktop's list of the user's folders, as in XDG_PICTURES_DIR="$HOME/Bilder".</summary>
    /// <returns>Null if there is no list, or it names no such folder, or one that is not a whole path.</returns>
    public static string? FromUserDirs(string listFile, string key, string home)
    {
        try
        {
            var entry = File.Exists(listFile)
                ? File.ReadLines(listFile).Select(line => line.Trim()).FirstOrDefault(line => line.StartsWith(key + "=", StringComparison.Ordinal))
                : null;
            var folder = entry?[(key.Length + 1)..].Trim('"').Replace("$HOME", home, StringComparison.Ordinal);
            return Path.IsPathFullyQualified(folder ?? "") ? folder : null;
        }
        catch (Exception error) when (error.IsFileError())
        {
            return null;
        }
    }

    // The system gives no name to this one, though Linux desktops keep it in the same list as the others.
    private static string? Downloads(string home)
    {
        if (!OperatingSystem.IsLinux())
            return null;

        var config = Environment.GetEnvironmentVariable("XDG_CONFIG_HOME") is { Length: > 0 } set ? set : Path.Combine(home, ".config");
        return FromUserDirs(Path.Combine(config, "user-dirs.dirs"), "XDG_DOWNLOAD_DIR", home);
    }

    private static string? Known(Environment.SpecialFolder folder) =>
        Environment.GetFolderPath(folder) is { Length: > 0 } path ? path : null;
}
