namespace Zuv.Engine;

/// <summary>Another copy of the program is running on the same data folder.</summary>
public sealed class DataFolderInUseException(string folder) : Exception("Another copy is using the data folder.")
{
    public string Folder { get; } = folder;
}
