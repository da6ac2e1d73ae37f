using System.Reflection;

namespace Tarvex;

/// <summary>Finds plain type names, and remembers every answer for the runner's life, the misses too.</summary>
internal sealed class TypeCache(RunContext ctx, Assembly[] assemblies)
{
    // `long` and `ulong` are not part of the dialect.
    private static readonly Dictionary<string, HybType> Keywords = new()
    {
        ["void"] = HybTypeCache.Void,
        ["int"] = HybTypeCache.Int,
        ["char"] = HybTypeCache.Char,
        ["byte"] = HybTypeCache.Byte,
        ["sbyte"] = HybTypeCache.Sbyte,
        ["bool"] = HybTypeCache.Bool,
        ["short"] = HybTypeCache.Short,
        ["ushort"] = HybTypeCache.Ushort,
        ["string"] = HybTypeCache.String,
        ["float"] = HybTypeCache.Float,
        ["double"] = HybTypeCache.Double,
        ["decimal"] = HybTypeCache.Decimal,
        ["uint"] = HybTypeCache.Uint,
        ["object"] = HybTypeCache.Object,
    };

    private readonly Dictionary<string, HybType?> cache = [];
    private readonly List<string> namespaces = [];

    public void AddLookupNamespace(string ns) => namespaces.Add(ns);

    public void CacheType(Type type)
    {
        ArgumentNullException.ThrowIfNull(type);
        cache[type.Name] = HybTypeCache.GetHybType(type);
    }

    public HybType? GetType(string id, Assembly? hintAssembly) =>
        cache.TryGetValue(id, out var known) ? known : cache[id] = FindType(id, hintAssembly);

    private HybType? FindType(string id, Assembly? hintAssembly)
    {
        if (Keywords.TryGetValue(id, out var keyword))
            return keyword;
        if (ctx.types.TryGetValue(id, out var klass))
            return klass.type;

        var searched = hintAssembly is null ? assemblies : assemblies.Prepend(hintAssembly);
        return searched.Select(assembly => FindTypeFromAssembly(id, assembly)).FirstOrDefault(type => type is not null);
    }

    private HybType? FindTypeFromAssembly(string id, Assembly assembly) => AssemblyIndex.Of(assembly)
        .TypesEndingLike(id)
        .Where(type => type.FullName == id || (type.Name == id && type.Namespace is { } ns && namespaces.Contains(ns)))
        .Select(HybTypeCache.GetHybType)
        .FirstOrDefault();
}
