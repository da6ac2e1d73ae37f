namespace Tarvex;

/// <summary>The static fields of one runner's classes, those behind static automatic properties included.</summary>
public sealed class GlobalStorage
{
    private readonly Dictionary<string, HybInstance> storage = [];

    public void SetStaticField(Class klass, string id, HybInstance value) => storage[GetFieldSignature(klass, id)] = value;

    public HybInstance GetStaticField(Class klass, string id) => storage.TryGetValue(GetFieldSignature(klass, id), out var value)
        ? value
        : throw new KeyNotFoundException($"The static field {GetFieldSignature(klass, id)} is not initialised yet");

    private static string GetFieldSignature(Class klass, string id) => klass.id + "_f_" + id;
}
