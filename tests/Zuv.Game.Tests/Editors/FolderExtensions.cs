/*
 * Lets tests fill a TemporaryFolder and take snapshots of it. Put writes a file, while Contents
 * and NamesIn list what is there, sorted ordinally because the file system promises no order, so
 * two lists can be compared directly.
 */
using System.Security.Cryptography;
using System.Text;

namespace Zuv.Game.Tests.Editors;

internal static class FolderExtensions
{
    /// <summary>
    /// Encoded as UTF-8 without a byte order mark, so the file holds exactly the given text.
    /// </summary>
    public static string Put(this TemporaryFolder folder, string file, string text) =>
        folder.Put(file, Encoding.UTF8.GetBytes(text));

    /// <summary>Writes a file, with the folders that lead to it.</summary>
    public static string Put(this TemporaryFolder folder, string file, byte[] bytes)
    {
        var path = Path.GetFullPath(folder[file]);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, bytes);
        return path;
    }

    /// <summary>Everything under a folder, each file with a digest of its bytes.</summary>
    public static List<string> Contents(this TemporaryFolder folder, string under = "") =>
    [
        .. Directory.GetFileSystemEntries(folder[under], "*", SearchOption.AllDirectories)
            .Order(StringComparer.Ordinal)
            .Select(entry => Path.GetRelativePath(folder[under], entry)
                + (File.Exists(entry) ? " " + Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(entry))) : "")),
    ];

    /// <summary>
    /// Goes one level deep and gives bare names of files and folders alike.
    /// </summary>
    public static List<string?> NamesIn(this TemporaryFolder folder, string under) =>
        [.. Directory.GetFileSystemEntries(folder[under]).Select(Path.GetFileName).Order(StringComparer.Ordinal)];
}
