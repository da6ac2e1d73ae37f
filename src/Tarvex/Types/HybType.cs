using System.Diagnostics.CodeAnalysis;

namespace Tarvex;

/// <summary>A compiled type, a script class or an array of one. Several objects may stand for one type: they are equal.</summary>
public sealed partial class HybType
{
    private HybType? _parent;

    public HybType(Type type)
    {
        compiledType = type;
        id = type.Name;
        isInterface = type.IsInterface;
        isSealed = type.IsSealed;
        isValueType = type.IsValueType;
        isPrimitive = type.IsPrimitive;
        code = type.IsEnum ? TypeCode.Object : System.Type.GetTypeCode(type);
    }

    public HybType(Class klass)
    {
        interpretKlass = klass;
        id = klass.id;
    }

    public HybType(Class klass, HybType elementType, int arrayRank) : this(klass)
    {
        this.elementType = elementType;
        this.arrayRank = arrayRank;
    }

    public static HybType Void => HybTypeCache.Void;
    public static HybType Object => HybTypeCache.Object;
    public static HybType Bool => HybTypeCache.Bool;
    public static HybType Int32 => HybTypeCache.Int;
    public static HybType Int64 => HybTypeCache.Int64;
    public static HybType Uint32 => HybTypeCache.Uint;
    public static HybType Short => HybTypeCache.Short;
    public static HybType Ushort => HybTypeCache.Ushort;
    public static HybType Char => HybTypeCache.Char;
    public static HybType Byte => HybTypeCache.Byte;
    public static HybType Sbyte => HybTypeCache.Sbyte;
    public static HybType String => HybTypeCache.String;
    public static HybType Float => HybTypeCache.Float;
    public static HybType Double => HybTypeCache.Double;
    public static HybType Decimal => HybTypeCache.Decimal;
    public static HybType Type => HybTypeCache.Type;

    public string id { get; }
    public string fullName => compiledType?.FullName ?? id;
    public bool isInterface { get; }
    public bool isSealed { get; }
    public bool isValueType { get; }
    public bool isPrimitive { get; }
    public Type? compiledType { get; }
    public Class? interpretKlass { get; }

    [MemberNotNullWhen(true, nameof(compiledType))]
    [MemberNotNullWhen(false, nameof(interpretKlass))]
    public bool isCompiledType => compiledType is not null;

    /// <summary>True only for an array of script objects; a compiled array is an ordinary compiled type.</summary>
    public bool isArray => elementType is not null;

    public int arrayRank { get; }

    public HybType? elementType { get; }

    public HybType? parent =>
        _parent ??= compiledType?.BaseType is { } baseType ? HybTypeCache.GetHybType(baseType) : interpretKlass?.parent;

    /// <summary>What the hot paths switch on. <see cref="TypeCode.Object"/> for enumerations and script classes.</summary>
    internal TypeCode code { get; } = TypeCode.Object;

    internal bool isFloatingPoint => code is TypeCode.Single or TypeCode.Double;

    public static bool operator ==(HybType? a, HybType? b) => ReferenceEquals(a, b) || (a is not null && a.Equals(b));

    public static bool operator !=(HybType? a, HybType? b) => !(a == b);

    public HybType MakeArrayType(int rank)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(rank);
        return isCompiledType
            ? HybTypeCache.GetHybType(rank == 1 ? compiledType.MakeArrayType() : compiledType.MakeArrayType(rank))
            : new HybType(interpretKlass, this, rank);
    }

    /// <summary>Null for a script class, which cannot be generic.</summary>
    public HybType? MakeGenericType(HybType[] genericArgs)
    {
        ArgumentNullException.ThrowIfNull(genericArgs);
        return isCompiledType ? HybTypeCache.GetHybType(compiledType.MakeGenericType(genericArgs.AsTypeArguments())) : null;
    }

    public bool IsSubclassOf(Type other) => isCompiledType
        ? compiledType.IsSubclassOf(other)
        : parent is { } type && (type.compiledType == other || type.IsSubclassOf(other));

    /// <summary>False whenever a script class is on either side, even the same one.</summary>
    public bool IsAssignableFrom(HybType other) =>
        isCompiledType && other.isCompiledType && compiledType.IsAssignableFrom(other.compiledType);

    public override bool Equals(object? obj) =>
        obj is HybType other && compiledType == other.compiledType && interpretKlass == other.interpretKlass;

    public override int GetHashCode() => isCompiledType ? compiledType.GetHashCode() : interpretKlass.GetHashCode();

    public override string ToString() => id;
}
