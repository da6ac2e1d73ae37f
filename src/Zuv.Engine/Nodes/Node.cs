using Autofac;
using Autofac.Core;

namespace Zuv.Engine;

/// <summary>
/// An object in a scene's tree, with a transform and components. A new node is only a description: nothing in it
/// runs until it is added to a scene, or to a node that is in one.
/// </summary>
public partial class Node : EngineObject
{
    private readonly List<Node> _children = [];
    private readonly List<Component> _components = [];
    private ILifetimeScope? _scope;
    private bool _ownsScope;

    public Node(string name) => Name = name;

    public sealed override string Name { get; set; }

    public Scene? Scene { get; private set; }

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => _children;

    public IReadOnlyList<Component> Components => _components;

    /// <summary>Picks the cameras that see this node; null takes the parent's.</summary>
    public string? Layer { get; set; }

    /// <summary>Bindings for this node and those below it, installed in a child scope that ends with the node.</summary>
    public IModule? Installer { get; init; }

    /// <summary>The node's own switch.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>In a scene, and switched on all the way up.</summary>
    public bool IsActiveInScene { get; private set; }

    internal List<Node> ChildList => _children;

    internal List<Component> ComponentList => _components;

    private List<Node>? Siblings => Parent?._children ?? Scene?.RootList;

    /// <summary>Makes a node this one's last child. It keeps its local transform.</summary>
    /// <param name="scope">Injects a child that is new to the scene; by default this node's scope does.</param>
    public T Add<T>(T child, ILifetimeScope? scope = null) where T : Node
    {
        for (var above = this; above != null; above = above.Parent)
        {
            if (above == child)
                throw new InvalidOperationException($"{child} can't be its own descendant.");
        }

        child.MoveTo(Scene, this, scope ?? _scope);
        return child;
    }

    /// <summary>Adds a child that holds one component, and returns the component.</summary>
    public T Add<T>(string name, T component, Vector3 localPosition = default) where T : Component
    {
        Add(new Node(name) { LocalPosition = localPosition }.With(component));
        return component;
    }

    public T Attach<T>(T component) where T : Component
    {
        _components.Add(component);
        component.AttachTo(this);
        if (Scene != null && !IsDestroyed)
        {
            _scope?.Inject(component);
            component.Create();
            component.RefreshActivity();
        }

        return component;
    }

    public T? Find<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T found && !component.IsDestroyed)
                return found;
        }

        return null;
    }

    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    /// <summary>Searches this node and then those below it, active or not.</summary>
    public T? FindInChildren<T>() where T : class
    {
        var found = Find<T>();
        for (var i = 0; found == null && i < _children.Count; i++)
            found = _children[i].FindInChildren<T>();
        return found;
    }

    /// <summary>This node and all below it, parents first.</summary>
    public IEnumerable<Node> Tree() => _children.SelectMany(child => child.Tree()).Prepend(this);

    /// <summary>Moves it behind its siblings in the list, so that it is drawn over them.</summary>
    public void BringToFront()
    {
        if (Siblings is { } siblings && siblings.Remove(this))
            siblings.Add(this);
    }

    /// <summary>Makes it a root that no scene change destroys.</summary>
    public void OutliveScenes() => Scenes.Survivors.Add(this);

    /// <summary>Stops the node and all below it at once; their components' last callback comes at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;

        var doomed = Tree().Where(node => !node.IsDestroyed).ToList();
        foreach (var node in doomed)
            node.IsDestroyed = true;
        RefreshActivity();
        foreach (var component in doomed.SelectMany(node => node._components).ToList())
            component.Destroy();
        Lifecycle.WhenFrameEnds(() =>
        {
            Siblings?.Remove(this);
            for (var i = doomed.Count - 1; i >= 0; i--)
                doomed[i].EndScope();
        });
    }

    internal void MoveTo(Scene? scene, Node? parent, ILifetimeScope? scope)
    {
        var isNewcomer = Scene == null && scene != null;
        Siblings?.Remove(this);
        Parent = parent;
        SetScene(scene);
        Siblings?.Add(this);
        InvalidateTransform();
        if (parent is { IsDestroyed: true })
            Destroy();
        else if (isNewcomer)
            Awaken(scope);
        else
            RefreshActivity();
    }

    private void SetScene(Scene? scene)
    {
        Scene = scene;
        foreach (var child in _children)
            child.SetScene(scene);
    }

    // Every component is injected before any is created, and created before any is enabled.
    private void Awaken(ILifetimeScope? scope)
    {
        var newcomers = new List<Component>();
        try
        {
            Inject(scope, newcomers);
        }
        catch
        {
            Destroy();
            throw;
        }

        foreach (var component in newcomers)
            component.Create();
        RefreshActivity();
        foreach (var component in newcomers)
            component.RefreshActivity();
    }

    private void Inject(ILifetimeScope? scope, List<Component> injected)
    {
        _ownsScope = Installer != null;
        _scope = Installer is { } installer ? Injector.BeginScope(scope, installer) : scope;

        // Copied first: whatever an injection method adds is injected as it arrives.
        var (components, children) = (_components.ToArray(), _children.ToArray());
        foreach (var component in components)
        {
            _scope?.Inject(component);
            injected.Add(component);
        }

        foreach (var child in children)
            child.Inject(_scope, injected);
    }

    private void EndScope()
    {
        if (_ownsScope)
            Injector.End(_scope!);
        (_scope, _ownsScope) = (null, false);
    }

    private void RefreshActivity()
    {
        var isActive = Active && !IsDestroyed && (Parent?.IsActiveInScene ?? Scene != null);
        if (isActive == IsActiveInScene)
            return;

        // Indexed, because a callback may add to either list.
        IsActiveInScene = isActive;
        for (var i = 0; i < _components.Count; i++)
            _components[i].RefreshActivity();
        for (var i = 0; i < _children.Count; i++)
        {
            var child = _children[i];
            child.RefreshActivity();
            if (i >= _children.Count || _children[i] != child)
                i = -1; // A callback moved a child: go round again, which changes nothing for those done.
        }
    }
}
