using System.Reflection;

namespace Tarvex;

public abstract class TxPropertyInfo : TxDataMemberInfo
{
    private protected TxPropertyInfo(PropertyInfo property, MethodInfo accessor)
        : base(property, property.PropertyType, accessor.IsStatic, AccessModifierParser.Get(accessor))
    {
    }

    private protected TxPropertyInfo(string id, Class klass, PropertyDeclarationSyntax node)
        : base(id, klass, node.Type, node.Modifiers)
    {
    }

    public HybType type { get => valueType; set => valueType = value; }

    public Invokable? setMethod { get; set; }

    public Invokable? getMethod { get; set; }

    private protected Invokable Getter => getMethod ?? throw new SemanticViolationException($"Property has no getter: {id}");

    private protected Invokable Setter => setMethod ?? throw new SemanticViolationException($"Property has no setter: {id}");
}
