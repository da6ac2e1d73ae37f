namespace Zuv.Engine;

/// <summary>Copies of a template that are switched on when taken and off when released, never destroyed.</summary>
public sealed class NodePool<T> where T : Component
{
    private readonly Template _template;
    private readonly Node _parent;
    private readonly Stack<T> _free = new();
    private readonly HashSet<T> _taken;

    /// <param name="size">How many to make now; more are made when these run out.</param>
    public NodePool(Template template, Node parent, int size)
    {
        (_template, _parent, _taken) = (template, parent, new HashSet<T>(size));
        while (_free.Count < size)
            _free.Push(Make());
    }

    public int TakenCount => _taken.Count;

    public T Get()
    {
        var item = _free.TryPop(out var free) ? free : Make();
        _taken.Add(item);
        item.Node.Active = true;
        return item;
    }

    /// <summary>Releasing what isn't taken does nothing.</summary>
    public void Release(T item)
    {
        if (!_taken.Remove(item))
            return;
        item.Node.Active = false;
        _free.Push(item);
    }

    public void ReleaseAll()
    {
        foreach (var item in _taken.ToList())
            Release(item);
    }

    private T Make()
    {
        var node = _template.Build();
        node.Active = false;
        return _parent.Add(node).Get<T>();
    }
}
