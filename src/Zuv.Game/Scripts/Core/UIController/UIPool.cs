namespace Core.UIController;

/// <summary>The screens that are open now, in opening order. It is no cache: a closed screen is destroyed.</summary>
public abstract class UIPool<TType, TScreen>
    where TType : struct, Enum
    where TScreen : class
{
    private readonly List<(TType Type, TScreen Screen)> _pool = [];

    public IReadOnlyList<(TType Type, TScreen Screen)> Pool => _pool;

    public bool IsEmpty() => _pool.Count == 0;

    public bool IsExists(TType type) => IndexOf(type) >= 0;

    public void Add(TType type, TScreen screen) => _pool.Add((type, screen));

    public TScreen? Get(TType type) => IndexOf(type) is >= 0 and var index ? _pool[index].Screen : null;

    public void Remove(TType type)
    {
        if (IndexOf(type) is >= 0 and var index)
            _pool.RemoveAt(index);
    }

    private int IndexOf(TType type) => _pool.FindIndex(entry => entry.Type.Equals(type));
}
