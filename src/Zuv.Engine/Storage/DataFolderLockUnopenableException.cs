namespace Zuv.Engine;

/// <summary>
/// The data folder's lock file is one that this user may not open, such as another user's, so there is no telling
/// whether another copy of the program is using the folder. Nor is it this copy's to move.
/// </summary>
/// <param name="owner">The user it belongs to, where that can be told.</param>
public sealed class DataFolderLockUnopenableException(string folder, string lockFile, string? owner)
    : Exception($"{Whose(lockFile, owner)} can't be opened, so there is no telling whether another copy is using the data "
        + "folder. If none is, remove that file.")
{
    public string Folder { get; } = folder;

    public string LockFile { get; } = lockFile;

    public string? Owner { get; } = owner;

    private static string Whose(string lockFile, string? owner) => owner == null ? lockFile : $"{lockFile} belongs to {owner} and";
}
