using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Tarvex;

public sealed partial class HybInstance
{
    /// <summary>This value if it is a wrapped one, else the host object beneath it, if any.</summary>
    private HybInstance? hostPart => isCompiledType ? this : parent?.hostPart;

    public bool GetIndexer(HybInstance[] indexes, [NotNullWhen(true)] out HybInstance? value)
    {
        var host = hostPart;
        value = host?.obj is Array array
            ? Object(array.GetValue(ToPositions(indexes)))
            : host?.runtimeType.indexer?.getMethod?.InvokeCompiled(host, indexes);
        return value is not null;
    }

    public bool SetIndexer(HybInstance[] indexes, HybInstance value)
    {
        var host = hostPart;
        if (host?.obj is Array array)
        {
            array.SetValue(value.Unwrap(), ToPositions(indexes));
            return true;
        }

        if (host?.runtimeType.indexer is not { setMethod: { } setter } indexer)
            return false;

        // `As` would turn a script object into null, and lose it.
        var element = value.isCompiledType ? Object(value.As(indexer.type.Unwrap())) : value;
        setter.InvokeCompiled(host, [.. indexes, element]);
        return true;
    }

    public TxMethodInfo? GetSetIndexerMethod() =>
        hostPart?.runtimeType.indexer?.setMethod?.compiledMethod is { } setter ? new TxMethodInfo(setter) : null;

    public IEnumerator GetEnumerator() => obj switch
    {
        IEnumerable enumerable => enumerable.GetEnumerator(),
        IEnumerator enumerator => enumerator,
        _ => throw new InvalidOperationException("Object is not an enumerable."),
    };

    /// <summary>Takes values as array indexes or lengths. Nothing is rounded or parsed.</summary>
    internal static int[] ToPositions(HybInstance[] values) => Array.ConvertAll(values, value => value.code switch
    {
        TypeCode.Int32 => value.Int32Value,
        >= TypeCode.Char and <= TypeCode.UInt64 => value.As<int>(),
        _ => throw new InvalidCastException($"An index or a length must be an integer, not {value}"),
    });
}
