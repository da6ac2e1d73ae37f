namespace Zuv.Engine;

public enum LoadMode
{
    /// <summary>The scene replaces all that are loaded.</summary>
    Single,
    Additive,
}

/// <summary>The loaded scenes. Loads and unloads happen at the end of the frame, in the order they were asked for.</summary>
public static class Scenes
{
    private static readonly List<Scene> _loaded = [];
    private static readonly Queue<Action> _changes = new();
    private static long? _cleanUpFrame;

    public static IReadOnlyList<Scene> Loaded => _loaded;

    /// <summary>Holds the nodes that outlive scene changes.</summary>
    public static Scene Survivors { get; private set; } = new("Survivors");

    /// <summary>Where a new root node belongs: the first loaded scene, or the survivors while there is none.</summary>
    public static Scene Active => _loaded.Count > 0 ? _loaded[0] : Survivors;

    /// <summary>Every node of every scene, active or not.</summary>
    public static IEnumerable<Node> Nodes =>
        _loaded.Prepend(Survivors).SelectMany(scene => scene.Roots)
            .SelectMany(root => root.Tree())
            .Where(node => !node.IsDestroyed);

    internal static bool CleansUpNextFrame => _cleanUpFrame == Time.Frame + 1;

    public static IEnumerable<T> FindAll<T>() => Nodes.SelectMany(node => node.Components).Where(c => !c.IsDestroyed).OfType<T>();

    /// <summary>A scene is the template with this resource path.</summary>
    public static string PathOf(string name) => "Scenes/" + name;

    /// <returns>Fails if there is no such scene.</returns>
    public static Task Load(string name, LoadMode mode = LoadMode.Single) => Load(name, () => Prefabs.Get(PathOf(name)), mode);

    public static Task Load(string name, Template template, LoadMode mode = LoadMode.Single) => Load(name, () => template, mode);

    /// <summary>Does nothing if the scene isn't loaded by then.</summary>
    public static Task Unload(string name) => Defer(() => UnloadWhere(scene => scene.Name == name));

    internal static void Reset()
    {
        _loaded.Clear();
        _changes.Clear();
        _cleanUpFrame = null;
        Survivors = new Scene("Survivors");
    }

    internal static void ApplyChanges()
    {
        for (var left = _changes.Count; left > 0; left--)
            _changes.Dequeue()();

        if (Time.Frame == _cleanUpFrame)
            Resources.Library.ForgetUnused();
    }

    internal static void DestroyAll()
    {
        UnloadWhere(_ => true);
        Survivors.DestroyAll();
    }

    private static Task Load(string name, Func<Template> find, LoadMode mode) => Defer(() =>
    {
        // Built first, so that a scene that can't be built leaves the old ones standing.
        var root = find().Build();
        if (mode == LoadMode.Single)
            UnloadWhere(_ => true);
        var scene = new Scene(name);
        _loaded.Add(scene);
        scene.Add(root);
    });

    private static void UnloadWhere(Predicate<Scene> isLeaving)
    {
        foreach (var scene in _loaded.FindAll(isLeaving))
        {
            _loaded.Remove(scene);
            scene.DestroyAll();

            // The update lists, tweens and waits let go of a scene's components only in the frame after.
            _cleanUpFrame = Time.Frame + 2;
        }
    }

    private static Task Defer(Action change)
    {
        var done = new TaskCompletionSource();
        _changes.Enqueue(() =>
        {
            try
            {
                change();
                done.SetResult();
            }
            catch (Exception error)
            {
                done.SetException(error);
            }
        });
        return done.Task;
    }
}
