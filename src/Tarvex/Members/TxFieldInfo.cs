/*
 * Gives compiled and script fields a common base, whose two constructors take the type and
 * visibility from reflection or from syntax.
 */
using System.Reflection;

namespace Tarvex;

public abstract class TxFieldInfo : TxDataMemberInfo
{
    private protected TxFieldInfo(FieldInfo field) : base(field, field.FieldType, field.IsStatic, AccessModifierParser.Get(field))
    {
    }

    private protected TxFieldInfo(string id, Class klass, TypeSyntax type, SyntaxTokenList modifiers)
        : base(id, klass, type, modifiers)
    {
    }

    public HybType fieldType => valueType;
}
