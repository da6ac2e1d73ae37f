using System.Reflection;

namespace Tarvex;

/// <summary>Describes a member of a script class or of a compiled type.</summary>
public abstract class TxMemberInfo
{
    private protected TxMemberInfo(MemberInfo member, bool isStatic, AccessModifier accessModifier)
    {
        id = member.Name;
        declaringType = HybTypeCache.GetHybType(member.DeclaringType ?? typeof(object));
        this.isStatic = isStatic;
        this.accessModifier = accessModifier;
    }

    private protected TxMemberInfo(string id, HybType declaringType, SyntaxTokenList modifiers)
    {
        this.id = id;
        this.declaringType = declaringType;
        isStatic = modifiers.IsStatic();
        accessModifier = AccessModifierParser.Parse(modifiers);
    }

    public string id { get; }

    /// <summary>Empty for all but methods: see <see cref="MemberSignature"/>.</summary>
    public string signature { get; private protected init; } = "";

    public bool isStatic { get; }

    public TxMemberOrigin origin =>
        declaringType.isCompiledType ? TxMemberOrigin.CompiledAssembly : TxMemberOrigin.InterpretScript;

    public AccessModifier accessModifier { get; }

    public HybType declaringType { get; }

    /// <summary>Null for a compiled member.</summary>
    public Class? declaringClass => declaringType.interpretKlass;
}
