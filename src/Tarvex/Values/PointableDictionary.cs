namespace Tarvex;

/// <summary>A map whose entries keep integer slots, so that a key is looked up once and reached by slot afterwards.</summary>
public sealed class PointableDictionary<TKey, TValue> where TKey : notnull
{
    private readonly Dictionary<TKey, int> keys = [];
    private readonly List<TValue> values = [];

    private int nextPtr => values.Count;

    /// <summary>Inserts or overwrites, and returns the key's slot.</summary>
    public int Add(TKey key, TValue value)
    {
        if (keys.TryAdd(key, nextPtr))
            values.Add(value);
        else
            values[keys[key]] = value;
        return keys[key];
    }

    public TValue Get(TKey key) => keys.TryGetValue(key, out var ptr) ? values[ptr] : throw new KeyNotFoundException($"{key}");

    /// <summary>The key's slot, or -1.</summary>
    public int GetPtr(TKey key) => keys.GetValueOrDefault(key, -1);

    public TValue GetByPtr(int ptr) => values[ptr];

    public void SetByPtr(int ptr, TValue value) => values[ptr] = value;
}
