using System.Reflection;

namespace Tarvex;

/// <summary>A field or a property: a member that is read and written.</summary>
public abstract class TxDataMemberInfo : TxMemberInfo
{
    private protected TxDataMemberInfo(MemberInfo member, Type valueType, bool isStatic, AccessModifier accessModifier)
        : base(member, isStatic, accessModifier) => this.valueType = HybTypeCache.GetHybType(valueType);

    private protected TxDataMemberInfo(string id, Class klass, TypeSyntax valueType, SyntaxTokenList modifiers)
        : base(id, klass.type, modifiers) => this.valueType = klass.runner.resolver.GetType(valueType.ToString());

    internal HybType valueType { get; private protected set; }

    private protected virtual AccessModifier writeModifier => accessModifier;

    /// <param name="_this">The owner, or null when the member is reached through its type.</param>
    public abstract HybInstance GetValue(HybInstance? _this);

    /// <inheritdoc cref="GetValue"/>
    public abstract void SetValue(HybInstance? _this, HybInstance value);

    /// <summary>A store made by script code, where a number takes the declared type. Returns what was stored.</summary>
    internal HybInstance Assign(HybInstance? _this, HybInstance value)
    {
        value = valueType.Coerce(value);
        SetValue(_this, value);
        return value;
    }

    internal TxDataMemberInfo ForReading(AccessLevel level) => Demand(accessModifier, level);

    internal TxDataMemberInfo ForWriting(AccessLevel level) => Demand(writeModifier, level);

    private TxDataMemberInfo Demand(AccessModifier modifier, AccessLevel level) =>
        modifier.IsAcceesible(level) ? this : throw new SemanticViolationException($"Invalid access: {id}");
}
