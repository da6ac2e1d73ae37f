using System.Reflection;

namespace Tarvex;

/// <summary>Offers the extension methods of every loaded assembly, whatever namespaces a script is using.</summary>
public sealed class ExtensionMethodResolver(Assembly[] assemblies)
{
    private readonly Lazy<ILookup<string, MethodInfo>[]> extensions = new(() =>
        [.. assemblies.Where(assembly => !assembly.IsDynamic).Select(assembly => AssemblyIndex.Of(assembly).Extensions)]);

    public TxMethodInfo[] GetCallablegExtensions(HybInstance value, string id)
    {
        if (!value.isCompiledType)
            throw new NotImplementedException($"{value} has no method `{id}`, and a script object has no extension methods");

        return
        [
            .. extensions.Value
                .SelectMany(methods => methods[id])
                .Where(method => method.GetParameters()[0].ParameterType.IsAssignableFrom(value.GetHybType()))
                .Select(method => new TxMethodInfo(method)),
        ];
    }
}
