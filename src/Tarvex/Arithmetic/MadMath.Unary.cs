/*
 * Computes the operators that take one operand. The two entry points pick a method by the
 * operator's text, and the arithmetic methods then choose by type code between direct computation
 * and an operator method of the operand's own type.
 */
namespace Tarvex;

public static partial class MadMath
{
    public static HybInstance PrefixUnary(HybInstance a, string op) => op switch
    {
        "!" => PrefixNot(a),
        "-" => PrefixMinus(a),
        "+" => PrefixPlus(a),
        _ => throw Unrecognized(op),
    };

    /// <summary>The operand's value after the step; storing it is the caller's job.</summary>
    public static HybInstance PostfixUnary(HybInstance a, string op) => op switch
    {
        "++" => PostfixInc(a),
        "--" => PostfixDec(a),
        _ => throw Unrecognized(op),
    };

    public static HybInstance PrefixNot(HybInstance a) =>
        a.Unwrap() is bool value ? HybInstanceCache.Of(!value) : throw NotDefined("!", a);

    /// <summary>
    /// Int16 and SByte are negated as int and cast back to the operand's type, unlike in C#, where
    /// the result would be int.
    /// </summary>
    public static HybInstance PrefixMinus(HybInstance a) => a.code switch
    {
        TypeCode.Decimal => HybInstance.Decimal(-a.As<decimal>()),
        TypeCode.Double => HybInstance.Double(-a.DoubleValue),
        TypeCode.Single => HybInstance.Float(-a.SingleValue),
        TypeCode.Int64 => HybInstance.Int64(-a.Int64Value),
        TypeCode.Int32 => HybInstance.Int(-a.Int32Value),
        TypeCode.Int16 or TypeCode.SByte => NumericCast.Apply(HybInstance.Int(-a.As<int>()), a.GetHybType()),
        _ => CallOperator(Operation.UnaryNegation, a),
    };

    /// <summary>
    /// Relies on the numeric order of TypeCode: Char to UInt16 become int, so +'a' is 97, and Int32
    /// to Decimal are returned as they are.
    /// </summary>
    public static HybInstance PrefixPlus(HybInstance a) => a.code switch
    {
        >= TypeCode.Char and <= TypeCode.UInt16 => a.Cast<int>(),
        >= TypeCode.Int32 and <= TypeCode.Decimal => a,
        _ => a.isCompiledType && GetUnaryPlusMethod(a) is { } method ? Call(method, [a]) : throw NotDefined("+", a),
    };

    public static HybInstance PostfixInc(HybInstance a) => Step(a, 1, Operation.Increment);

    public static HybInstance PostfixDec(HybInstance a) => Step(a, -1, Operation.Decrement);

    /// <summary>
    /// Short and byte are stepped as int and cast back, so a byte of 255 incremented wraps to 0.
    /// Codes with no arm of their own go to the operator lookup.
    /// </summary>
    private static HybInstance Step(HybInstance a, int by, Operation operation) => a.code switch
    {
        TypeCode.Int64 => HybInstance.Int64(a.Int64Value + by),
        TypeCode.Int32 => HybInstance.Int(a.Int32Value + by),
        TypeCode.Int16 => HybInstance.Short((short)(a.As<int>() + by)),
        TypeCode.Byte => HybInstance.Byte((byte)(a.As<int>() + by)),
        _ => CallOperator(operation, a),
    };
}
