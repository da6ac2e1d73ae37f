using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tarvex;

/// <summary>
/// An assembly's types and extension methods by name. Built once per process, so that further runners are cheap.
/// </summary>
internal sealed class AssemblyIndex
{
    private static readonly ConditionalWeakTable<Assembly, AssemblyIndex> Indexes = [];

    // Named so that they are there, and first, even in a host that has not touched them yet.
    private static readonly Assembly[] Essentials =
        [typeof(object).Assembly, typeof(LinkedList<>).Assembly, typeof(Enumerable).Assembly, typeof(Console).Assembly];

    // Tens of thousands of types that no script wants, and that would take longer to index than all the rest.
    private static readonly Assembly[] Parser = [typeof(SyntaxNode).Assembly, typeof(CSharpSyntaxNode).Assembly];

    private readonly Type[] types;
    private readonly ILookup<string, Type> typesByName;

    private AssemblyIndex(Assembly assembly)
    {
        // A type wins over a variable of its name, so the standard library's hidden `Entry` or `State` must stay hidden.
        var isStandardLibrary = assembly.FullName?.StartsWith("System.", StringComparison.Ordinal) == true;
        types = Array.FindAll(assembly.GetTypesSafe(), type => !isStandardLibrary || type.IsVisible);
        typesByName = types.ToLookup(type => type.Name);
    }

    public ILookup<string, MethodInfo> Extensions => field ??= types
        .Where(type => type is { IsSealed: true, IsAbstract: true, IsVisible: true })
        .SelectMany(type => type.GetMethods(BindingFlags.Public | BindingFlags.Static))
        .Where(method => method.IsDefined(typeof(ExtensionAttribute)))
        .ToLookup(method => method.Name);

    /// <summary>The assemblies that a runner made now will search, in order.</summary>
    public static Assembly[] LoadedAssemblies() =>
        [.. Essentials.Concat(AppDomain.CurrentDomain.GetAssemblies().Where(assembly => !assembly.IsDynamic)).Except(Parser)];

    public static AssemblyIndex Of(Assembly assembly) =>
        Indexes.GetValue(assembly, static assembly => new AssemblyIndex(assembly));

    /// <summary>The types whose simple name is the last part of <paramref name="name"/>, which may be qualified.</summary>
    public IEnumerable<Type> TypesEndingLike(string name) => typesByName[name[(name.LastIndexOfAny(['.', '+']) + 1)..]];
}
