/*
 * Reads and writes a compiled field by reflection, unwrapping the owner and the value on the way
 * in and wrapping what is read. A null owner works for static fields only.
 */
using System.Reflection;

namespace Tarvex;

public sealed class TxCompiledFieldInfo(FieldInfo fieldInfo) : TxFieldInfo(fieldInfo)
{
    public FieldInfo fieldInfo { get; } = fieldInfo;

    public override HybInstance GetValue(HybInstance? _this) => HybInstance.Object(fieldInfo.GetValue(_this?.Unwrap()));

    public override void SetValue(HybInstance? _this, HybInstance value) => fieldInfo.SetValue(_this?.Unwrap(), value.Unwrap());
}
