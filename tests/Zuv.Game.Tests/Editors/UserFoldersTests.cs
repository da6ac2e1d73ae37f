/*
 * Checks how one folder is looked up in the desktop's user-dirs.dirs list, where a remark and
 * another folder's line come before the one under test.
 */
using Zuv.Game.Editors;

namespace Zuv.Game.Tests.Editors;

public sealed class UserFoldersTests
{
    private const string Home = "/home/ada";

    /// <summary>
    /// A relative path, another key and a missing file give null; a null line means that no file is
    /// written.
    /// </summary>
    [Theory]
    [InlineData("XDG_DOWNLOAD_DIR=\"$HOME/Herunter\"", "/home/ada/Herunter")]
    [InlineData("  XDG_DOWNLOAD_DIR=\"/srv/downloads\"", "/srv/downloads")]
    [InlineData("XDG_DOWNLOAD_DIR=\"Herunter\"", null)]
    [InlineData("XDG_DOWNLOADS_DIR=\"$HOME/Herunter\"", null)]
    [InlineData(null, null)]
    public void The_desktops_list_of_folders_is_read_where_it_names_a_whole_path(string? line, string? expected)
    {
        using var config = new TemporaryFolder();
        var list = config["user-dirs.dirs"];
        if (line != null)
            config.Put("user-dirs.dirs", $"# written by the desktop\nXDG_PICTURES_DIR=\"$HOME/Bilder\"\n{line}\n");
        Assert.Equal(expected, UserFolders.FromUserDirs(list, "XDG_DOWNLOAD_DIR", Home));
    }
}
