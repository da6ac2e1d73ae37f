using Autofac;

namespace Zuv.Engine;

/// <summary>A recipe for a tree of nodes.</summary>
public sealed class Template(Func<Node> build) : EngineObject
{
    /// <summary>A fresh copy that is in no scene yet.</summary>
    public Node Build() => build();

    /// <summary>Brings a fresh copy to life under a node, or as a root of the active scene.</summary>
    public Node Instantiate(Node? parent = null, ILifetimeScope? scope = null) =>
        parent == null ? Scenes.Active.Add(Build(), scope) : parent.Add(Build(), scope);

    /// <returns>The component of that type on the copy's root.</returns>
    public T Instantiate<T>(Node? parent = null, ILifetimeScope? scope = null) where T : class =>
        Instantiate(parent, scope).Get<T>();
}
