using System.Text;

namespace Zuv.Testing;

/// <summary>
/// The game's real content with a test's own files laid over it. Real pictures and sounds are decoded once for all tests.
/// </summary>
public sealed class TestContent : AssetLibrary
{
    private static readonly Func<string, byte[]?> _realFiles = FilesIn(Repository.Content);
    private static readonly AssetLibrary _decoded = new(_realFiles);

    private readonly Dictionary<string, byte[]?> _overlay;

    public TestContent()
        : this([])
    {
    }

    private TestContent(Dictionary<string, byte[]?> overlay)
        : base(path => overlay.TryGetValue(path, out var bytes) ? bytes : _realFiles(path)) => _overlay = overlay;

    /// <param name="file">With its extension.</param>
    public TestContent With(string file, string text) => With(file, Encoding.UTF8.GetBytes(text));

    public TestContent With(string file, byte[]? bytes)
    {
        _overlay[file] = bytes;
        return this;
    }

    public TestContent Without(string file) => With(file, (byte[]?)null);

    public override object? Load(Type type, string path) =>
        (type == typeof(Texture) || type == typeof(AudioClip) || type == typeof(Font))
        && !_overlay.Keys.Any(file => Path.ChangeExtension(file, null) == path)
            ? _decoded.Load(type, path)
            : base.Load(type, path);

    /// <summary>Keeps everything: a full collection at every scene change would be most of a test's time.</summary>
    public override void ForgetUnused()
    {
    }
}
