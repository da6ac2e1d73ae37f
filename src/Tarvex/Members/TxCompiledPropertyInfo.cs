/*
 * Reaches a compiled property through Invokables around its accessors. Its visibility comes from
 * the getter, or from the setter when there is no getter; a compiled property has at least one of
 * them.
 */
using System.Reflection;

namespace Tarvex;

public sealed class TxCompiledPropertyInfo : TxPropertyInfo
{
    public TxCompiledPropertyInfo(PropertyInfo property) : base(property, property.GetMethod ?? property.SetMethod!)
    {
        // An accessor that the property lacks stays null.
        getMethod = property.GetMethod is { } getter ? new Invokable(getter) : null;
        setMethod = property.SetMethod is { } setter ? new Invokable(setter) : null;
    }

    /// <summary>
    /// Writing can be stricter than reading: with a public getter and a private setter, reads pass
    /// everywhere and writes only at AccessLevel.This.
    /// </summary>
    private protected override AccessModifier writeModifier =>
        setMethod?.compiledMethod is { } setter ? AccessModifierParser.Get(setter) : accessModifier;

    public override HybInstance GetValue(HybInstance? _this) => Call(Getter, _this, []);

    public override void SetValue(HybInstance? _this, HybInstance value) => Call(Setter, _this, [value]);

    // The trace shows a static property as a call, an instance property not at all.
    private HybInstance Call(Invokable accessor, HybInstance? _this, HybInstance[] args) =>
        isStatic ? accessor.Invoke(null, args)! : accessor.InvokeCompiled(_this, args);
}
