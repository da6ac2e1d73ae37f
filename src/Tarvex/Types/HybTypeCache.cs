namespace Tarvex;

/// <summary>The well-known types of the script language, and one <see cref="HybType"/> per compiled type and thread.</summary>
public static class HybTypeCache
{
    public static readonly HybType Void = new(typeof(void));
    public static readonly HybType Object = new(typeof(object));
    public static readonly HybType Bool = new(typeof(bool));
    public static readonly HybType Int = new(typeof(int));
    public static readonly HybType Int16 = new(typeof(short));
    public static readonly HybType Int64 = new(typeof(long));
    public static readonly HybType Uint = new(typeof(uint));
    public static readonly HybType Uint16 = new(typeof(ushort));
    public static readonly HybType Uint64 = new(typeof(ulong));
    public static readonly HybType Short = new(typeof(short));
    public static readonly HybType Ushort = new(typeof(ushort));
    public static readonly HybType String = new(typeof(string));
    public static readonly HybType Char = new(typeof(char));
    public static readonly HybType Byte = new(typeof(byte));
    public static readonly HybType Sbyte = new(typeof(sbyte));
    public static readonly HybType Float = new(typeof(float));
    public static readonly HybType Double = new(typeof(double));
    public static readonly HybType Decimal = new(typeof(decimal));
    public static readonly HybType Type = new(typeof(Type));

    [ThreadStatic]
    private static Dictionary<Type, HybType>? compiledTypes;

    public static HybType GetHybType(Type type)
    {
        var known = compiledTypes ??= [];
        return known.TryGetValue(type, out var found) ? found : known[type] = new HybType(type);
    }
}
