using System.Collections.Concurrent;
using System.Text;

namespace Zuv.Engine;

/// <summary>Which files hold each type of asset, and how to read them.</summary>
public static class AssetFormats
{
    private static readonly ConcurrentDictionary<Type, Format> _formats = new();

    static AssetFormats()
    {
        Add([".json", ".txt", ".srt"], file => new TextAsset(file.Text));
        Add([".png"], file => Texture.Decode(file.Bytes));
        Add([".atlas"], file => Atlas.Parse(file.Bytes, file.Library.Load<Texture>(file.Path)));
        Add([".ogg", ".wav"], file => AudioClip.Decode(file.Bytes));
        Add([".otf", ".ttf"], file => new Font(file.Bytes));
        Add([".json"], file => TemplateReader.Parse(file.Bytes, file.Library));
    }

    /// <param name="read">May run on any thread. It throws if the file is damaged.</param>
    public static void Add<T>(string[] extensions, Func<AssetFile, T?> read) where T : class =>
        _formats[typeof(T)] = new Format(extensions, read);

    internal static IEnumerable<Type> Types => _formats.Keys;

    internal static Format? Of(Type type) => _formats.GetValueOrDefault(type);

    internal sealed record Format(string[] Extensions, Func<AssetFile, object?> Read);
}

/// <param name="Path">The resource path, without an extension.</param>
/// <param name="Library">Where the assets that this one names are found.</param>
public sealed record AssetFile(string Path, byte[] Bytes, AssetLibrary Library)
{
    public string Text => Encoding.UTF8.GetString(Json.WithoutByteOrderMark(Bytes));
}
