using System.IO.Compression;

namespace Zuv.Engine;

/// <summary>
/// A zip file of assets, laid out like the content folder and kept in memory. Its scenes are the JSON templates in
/// its <c>Scenes</c> folder.
/// </summary>
public sealed class AssetBundle : AssetLibrary
{
    private const string SceneExtension = ".json";

    private AssetBundle(OrderedDictionary<string, byte[]> files)
        : base(files.GetValueOrDefault) => ScenePaths =
    [
        .. files.Keys
            .Where(file => file.StartsWith(Scenes.PathOf(""), StringComparison.Ordinal))
            .Where(file => Path.GetExtension(file) == SceneExtension)
            .Select(file => file[..^SceneExtension.Length]),
    ];

    /// <summary>In the order of the zip file.</summary>
    public IReadOnlyList<string> ScenePaths { get; }

    /// <exception cref="InvalidDataException">It is no zip file, or a damaged one.</exception>
    public static AssetBundle Open(byte[] zip)
    {
        using var archive = new ZipArchive(new MemoryStream(zip));
        var files = new OrderedDictionary<string, byte[]>();
        foreach (var entry in archive.Entries)
        {
            using var packed = entry.Open();
            using var unpacked = new MemoryStream();
            packed.CopyTo(unpacked);
            files[entry.FullName] = unpacked.ToArray();
        }

        return new AssetBundle(files);
    }

    /// <summary>Fetches a bundle from an <c>https:</c> or <c>file:</c> address, and opens it if the checksum is right.</summary>
    /// <returns>The bundle, or why there is none.</returns>
    public static async Task<(AssetBundle? Bundle, string? Error)> FetchAsync(string address, string? sha256)
    {
        var answer = await Web.GetVerifiedAsync(address, sha256, allowFiles: true).ConfigureAwait(false);
        try
        {
            return answer.Error == null ? (Open(answer.Body), null) : (null, answer.Error);
        }
        catch (InvalidDataException error)
        {
            return (null, $"Not an asset bundle: {error.Message}");
        }
    }
}
