using Autofac;

namespace Zuv.Engine;

public sealed class Scene(string name)
{
    public string Name => name;

    public IReadOnlyList<Node> Roots => RootList;

    internal List<Node> RootList { get; } = [];

    /// <param name="scope">Injects a node that is new to the scenes; by default the application's container does.</param>
    public T Add<T>(T node, ILifetimeScope? scope = null) where T : Node
    {
        node.MoveTo(this, null, scope ?? Injector.Root);
        return node;
    }

    internal void DestroyAll()
    {
        foreach (var root in RootList.ToList())
            root.Destroy();
        Lifecycle.FinishDestroying();
    }
}
