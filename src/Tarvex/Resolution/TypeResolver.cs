using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Tarvex;

/// <summary>Turns a type's name as a script writes it, generic arguments and brackets included, into the type.</summary>
public sealed class TypeResolver(RunContext ctx, Assembly[] assemblies)
{
    private readonly TypeCache typeCache = new(ctx, assemblies);

    public void AddLookupNamespace(string ns) => typeCache.AddLookupNamespace(ns);

    public void CacheType(Type type) => typeCache.CacheType(type);

    public HybType GetType(string id) => TryGetType(id, out var type) ? type : throw Unrecognized(id);

    public bool TryGetType(string id, [NotNullWhen(true)] out HybType? type, Assembly? hintAssembly = null)
    {
        StackGuard.EnsureRoom();

        string[]? genericArgs = null;
        var name = IsGeneric(id) ? GetSignatureName(id, out genericArgs) : GetPureName(id);
        type = Permit(typeCache.GetType(name, hintAssembly), id);

        if (genericArgs is not null)
            type = type?.MakeGenericType(Array.ConvertAll(genericArgs, GetType));
        if (GetArrayRank(id) is > 0 and var rank)
            type = type?.MakeArrayType(rank);
        return type is not null;
    }

    /// <summary>The generic definition with this name and <paramref name="n"/> parameters, in whatever namespace.</summary>
    public HybType? GetGenericType(string id, int n)
    {
        var name = $"{id}`{n}";
        var found = assemblies
            .SelectMany(assembly => AssemblyIndex.Of(assembly).TypesEndingLike(name))
            .FirstOrDefault(type => type.Name == name || type.FullName == name);
        return Permit(found is null ? null : HybTypeCache.GetHybType(found), id);
    }

    internal static SemanticViolationException Unrecognized(string id) => new($"Unrecognized type {id}");

    private HybType? Permit(HybType? type, string id) => type is null || ctx.config.accessControl.IsSafeType(type)
        ? type
        : throw new SandboxException($"{id} is not allowed to use.");

    private static bool IsGeneric(string id) => id.Contains('<');

    private static int GetArrayRank(string id) => id.Contains('[') && id.Contains(']') ? id.AsSpan().Count(',') + 1 : 0;

    private static string GetPureName(string id) => id.IndexOf(IsGeneric(id) ? '<' : '[') is >= 0 and var end ? id[..end] : id;

    /// <summary>Splits <c>Dictionary&lt;string, List&lt;int&gt;&gt;</c> into <c>Dictionary`2</c> and its two arguments.</summary>
    private static string GetSignatureName(string id, out string[] genericArgs)
    {
        var arguments = new List<string>();
        var (depth, start, commas) = (0, 0, 0);

        for (var i = 0; i < id.Length; i++)
        {
            switch (id[i])
            {
                case '<' when ++depth == 1:
                    start = i + 1;
                    break;
                case '>' when --depth == 0:
                    arguments.Add(id[start..i].Trim());
                    break;
                case ',' when depth == 1:
                    arguments.Add(id[start..i].Trim());
                    start = i + 1;
                    commas++;
                    break;
            }
        }

        genericArgs = [.. arguments];
        return $"{GetPureName(id)}`{commas + 1}";
    }
}
