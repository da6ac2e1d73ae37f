namespace Zuv.Engine;

/// <summary>
/// The data folder's lock file is one that this user may not open, such as another user's, so there is no telling
/// whether another copy of the program is using the folder. Nor is it this copy's to move.
/// </summary>
/// <param name="owner">The user it belongs to, where that can be told.</param>
public sealed class DataFolderLockUnopenableException(string folder, string lockFile, string? owner)
    : Exception($"{Refusing(lockFile, owner)}, so there is no telling whether another copy is using the data folder. If none "
        + "is, remove that file.")
{
    public string Folder { get; } = folder;

    public string LockFile { get; } = lockFile;

    public string? Owner { get; } = owner;

    /// <summary>"FILE belongs to USER and can't be opened", or without its owner where that is unknown.</summary>
    public string Refusal => Refusing(LockFile, Owner);

    private static string Refusing(string lockFile, string? owner) =>
        owner == null ? $"{lockFile} can't be opened" : $"{lockFile} belongs to {owner} and can't be opened";
}
