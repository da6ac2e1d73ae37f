using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

namespace Zuv.Engine;

/// <summary>
/// Assets by path, each read once and then shared. A sprite is a whole image, or <c>atlas#name</c>.
/// Any thread may load.
/// </summary>
/// <param name="readFile">The bytes at a path with its extension, or null if there is no such file.</param>
public class AssetLibrary(Func<string, byte[]?> readFile) : EngineObject
{
    private readonly ConcurrentDictionary<(Type Type, string Path), Lazy<object?>> _cache = new();
    private readonly ConcurrentBag<object> _kept = [];
    private readonly ConcurrentDictionary<(Type Type, string Path), object> _provided = new();

    public static Func<string, byte[]?> FilesIn(string folder) => path =>
    {
        var file = Path.Combine(folder, path);
        var isInside = !Path.IsPathRooted(path) && !path.Split('/', '\\').Contains("..");
        return isInside && File.Exists(file) ? File.ReadAllBytes(file) : null;
    };

    /// <summary>Serves an asset that is made in code, and has no file.</summary>
    public void Provide<T>(string path, T asset) where T : class => _provided[(typeof(T), path)] = asset;

    public T? Load<T>(string path) where T : class => (T?)Load(typeof(T), path);

    public virtual object? Load(Type type, string path) =>
        _cache.GetOrAdd((type, path), static (key, self) => new Lazy<object?>(() => self.Read(key.Type, key.Path)), this).Value;

    /// <summary>Spares an asset from <see cref="ForgetUnused"/>, although nothing may refer to it for a while.</summary>
    public void Keep(object asset) => _kept.Add(asset);

    /// <summary>
    /// Lets go of the assets that nothing refers to any more. It stops the world, so it belongs between scenes.
    /// </summary>
    public virtual void ForgetUnused()
    {
        var loosened = Loosen();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        foreach (var (key, reference) in loosened)
        {
            if (reference.Target is { } asset)
                _cache.TryAdd(key, new Lazy<object?>(asset));
        }
    }

    /// <param name="file">A path with its extension.</param>
    internal byte[]? ReadBytes(string file) => readFile(file);

    // In a method of its own, so that no local keeps an asset alive through the collection.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private List<((Type, string) Key, WeakReference Asset)> Loosen() =>
    [
        .. _cache.Where(entry => entry.Value.IsValueCreated && _cache.TryRemove(entry))
            .Select(entry => (entry.Key, new WeakReference(entry.Value.Value))),
    ];

    private object? Read(Type type, string path)
    {
        var asset = _provided.GetValueOrDefault((type, path))
            ?? (type == typeof(Sprite) ? ReadSprite(path) : ReadFile(type, path));
        (asset as EngineObject)?.Name = path;
        return asset;
    }

    private Sprite? ReadSprite(string path) => path.Split('#', 2) is [var atlas, var name]
        ? Load<Atlas>(atlas)?.Find(name)
        : Load<Texture>(path) is { } texture ? new Sprite(texture) : null;

    private object? ReadFile(Type type, string path)
    {
        var format = AssetFormats.Of(type);
        foreach (var extension in format?.Extensions ?? [])
        {
            try
            {
                if (readFile(path + extension) is { } bytes)
                    return format!.Read(new AssetFile(path, bytes, this));
            }
            catch (Exception error)
            {
                Log.Error($"Could not load {path}{extension}: {error.Message}");
                break;
            }
        }

        return null;
    }
}
