using System.Globalization;

namespace Tarvex;

public sealed partial class HybInstance
{
    /// <summary>The platform's general conversion, which rounds and parses. A script object gives the type's default.</summary>
    public object? As(Type target)
    {
        if (!isCompiledType)
            return HybTypeCache.GetHybType(target).GetDefault().innerObject;
        return IsNull() ? null : ConvertTo(target);
    }

    public T? As<T>() => As(typeof(T)) is T value ? value : default;

    public HybInstance Cast(HybType target)
    {
        if (!isCompiledType)
            throw new NotImplementedException($"A script object cannot be cast: {this} to {target}");

        return target.isCompiledType
            ? Object(ConvertTo(target.compiledType))
            : throw new InvalidCastException($"{innerObject} cannot be casted to {target}");
    }

    /// <summary>A script object is cast to its base part.</summary>
    public HybInstance Cast<T>()
    {
        if (isCompiledType)
            return Object(ConvertTo(typeof(T)));

        return Is<T>() && parent is not null
            ? parent.Cast<T>()
            : throw new InvalidCastException($"Cannot be casted to {typeof(T).Name}");
    }

    /// <summary>Whether this is of the type or derives from it. Interfaces do not count.</summary>
    public bool Is(Type target) => type.compiledType == target || type.IsSubclassOf(target);

    public bool Is(HybType target) => target.isCompiledType && Is(target.compiledType);

    public bool Is<T>() => Is(typeof(T));

    /// <summary>The answer of C#'s <c>is</c>: interfaces and script classes count, and null is nothing.</summary>
    internal bool IsInstanceOf(HybType target)
    {
        if (klass is not null)
            return klass.Extends(target) || parent?.IsInstanceOf(target) == true;
        if (target.isCompiledType)
            return !IsNull() && target.compiledType.IsAssignableFrom(type.compiledType);

        // Arrays of script objects all have one compiled type, so only their elements can tell.
        return target.elementType is { } elementType
            && obj is Array array && array.Rank == target.arrayRank && array.GetType().GetElementType() == typeof(HybInstance)
            && array.OfType<HybInstance>().All(element => element.IsInstanceOf(elementType));
    }

    private object? ConvertTo(Type target) => target.IsInstanceOfType(innerObject)
        ? innerObject
        : Convert.ChangeType(innerObject, target, CultureInfo.InvariantCulture);
}
