using System.Diagnostics.CodeAnalysis;

namespace Tarvex;

// A compiled type's members never change and are cached in `reflected`. A script class is asked afresh every time,
// since a reload replaces its methods.
public sealed partial class HybType
{
    /// <summary>The first public indexer of a compiled type.</summary>
    internal TxPropertyInfo? indexer => reflected.Indexer;

    private ReflectedMembers reflected => field ??= new ReflectedMembers(this.Unwrap());

    /// <summary>A public static property of a compiled type; any property of a script class or its bases.</summary>
    public TxPropertyInfo? GetProperty(string id) => isCompiledType
        ? reflected.StaticProperty(id)
        : interpretKlass.HasProperty(id, MemberFlag.None) ? interpretKlass.GetProperty(id) : parent?.GetProperty(id);

    /// <summary>A public static field that a compiled type declares itself; any field of a script class or its bases.</summary>
    public TxFieldInfo? GetField(string id) => isCompiledType
        ? reflected.StaticField(id)
        : interpretKlass.HasField(id, MemberFlag.None) ? interpretKlass.GetField(id) : parent?.GetField(id);

    public bool GetStaticPropertyOrField(string id, [NotNullWhen(true)] out HybInstance? value)
    {
        value = GetStaticMember(id)?.GetValue(null);
        return value is not null;
    }

    public bool SetStaticPropertyOrField(string id, HybInstance value)
    {
        var member = GetStaticMember(id);
        member?.SetValue(null, value);
        return member is not null;
    }

    /// <summary>A compiled type's public static methods; all methods of a script class, then its base's static ones.</summary>
    public TxMethodInfo[] GetStaticMethods() =>
        isCompiledType ? reflected.StaticMethods : [.. interpretKlass.GetMethods(), .. parent?.GetStaticMethods() ?? []];

    public TxMethodInfo[] GetStaticMethods(string id) => isCompiledType
        ? reflected.StaticMethodsNamed(id)
        : [.. interpretKlass.GetMethods(id), .. parent?.GetStaticMethods(id) ?? []];

    public TxMethodInfo? GetStaticMethodFirst(string id) => GetStaticMethods(id).FirstOrDefault();

    /// <summary>
    /// A compiled type's instance methods but the private ones; for a script class, its base's and then its own.
    /// </summary>
    public TxMethodInfo[] GetMethods() =>
        isCompiledType ? reflected.InstanceMethods : [.. parent?.GetMethods() ?? [], .. interpretKlass.GetMethods()];

    public TxMethodInfo[] GetMethods(string id) => Array.FindAll(GetMethods(), method => method.id == id);

    internal TxDataMemberInfo? GetStaticMember(string id) => GetProperty(id) ?? (TxDataMemberInfo?)GetField(id);

    internal TxDataMemberInfo? GetInstanceMember(string id) => reflected.InstanceMember(id);

    internal TxMethodInfo[] GetPublicMethods(string id) => reflected.PublicMethodsNamed(id);
}
