namespace Zuv.Engine;

/// <summary>The built-in resources. A path is a file's path in the content folder, without its extension.</summary>
public static class Resources
{
    public static AssetLibrary Library { get; internal set; } = null!;

    /// <returns>Null if it is missing, or damaged, which is logged.</returns>
    public static T? Load<T>(string path) where T : class => Library.Load<T>(path);

    /// <summary>Like <see cref="Load"/>, but reads and decodes on another thread.</summary>
    public static Task<T?> LoadAsync<T>(string path) where T : class
    {
        var library = Library;
        return MainThread.Offload(() => library.Load<T>(path));
    }

    /// <summary>For what the game can't do without.</summary>
    public static T Require<T>(string path) where T : class => Load<T>(path) ?? throw Missing(path);

    public static FileNotFoundException Missing(string path) => new($"The resource \"{path}\" is missing or damaged.");
}
