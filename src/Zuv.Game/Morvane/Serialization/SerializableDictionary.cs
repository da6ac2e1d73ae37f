namespace Morvane.Serialization;

/// <summary>A map that a scene can store. Scenes store only lists, so it turns itself into two and back.</summary>
public class SerializableDictionary<TKey, TValue> : Dictionary<TKey, TValue>, ISerializationCallbacks where TKey : notnull
{
    [Stored]
    private readonly List<TKey> keys = [];

    [Stored]
    private readonly List<SValue?> values = [];

    public void OnBeforeSerialize()
    {
        keys.Clear();
        values.Clear();
        foreach (var (key, value) in this)
        {
            keys.Add(key);
            values.Add(value.ToSValue());
            if (values[^1] == null)
                Log.Warning($"The inspector value \"{key}\" will load as null: a {value?.GetType().Name} can't be stored.");
        }
    }

    public void OnAfterDeserialize()
    {
        Clear();
        if (keys.Count != values.Count)
        {
            throw new InvalidDataException(
                $"there are {keys.Count} keys and {values.Count} values after deserialization. "
                + "Make sure that both key and value types are serializable.");
        }

        foreach (var (key, stored) in keys.Zip(values))
        {
            Add(key, stored.ToObject() switch
            {
                TValue value => value,
                null when default(TValue) is null => default!,
                _ => throw new InvalidCastException($"The inspector value \"{key}\" is not a {typeof(TValue).Name}."),
            });
        }
    }
}
