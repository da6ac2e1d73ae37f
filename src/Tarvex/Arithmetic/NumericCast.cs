/*
 * Converts a boxed number, character or enum value to a numeric or enum type. Apply unwraps the
 * target, picks a Narrow instantiation by the runtime type of the value, and wraps the outcome
 * again. Integers up to 64 signed bits, characters and enums first widen to long, so one branch
 * serves them.
 */
using System.Globalization;
using System.Numerics;

namespace Tarvex;

/// <summary>C#'s casts between numbers, characters and enumerations: fractions are cut off and integers wrap.</summary>
internal static class NumericCast
{
    /// <summary>
    /// Relies on the order of TypeCode: Char to Decimal is an unbroken run, while Boolean, DateTime
    /// and String lie outside it.
    /// </summary>
    public static bool IsNumber(TypeCode code) => code is >= TypeCode.Char and <= TypeCode.Decimal;

    public static bool Covers(HybType type) => IsNumber(type.code) || type.compiledType is { IsEnum: true };

    public static HybInstance Apply(HybInstance value, HybType target)
    {
        var type = target.Unwrap();
        // For an enum this is the code of its underlying type, so Narrow yields a plain integer
        // that Enum.ToObject then turns into the enum.
        var code = Type.GetTypeCode(type);
        var number = value.innerObject switch
        {
            float single => Narrow(single, code),
            double real => Narrow(real, code),
            decimal exact => Narrow(exact, code),
            ulong large => Narrow(large, code),
            var integer => Narrow(Convert.ToInt64(integer, CultureInfo.InvariantCulture), code),
        };
        return HybInstance.Object(type.IsEnum ? Enum.ToObject(type, number) : number);
    }

    /// <summary>
    /// Small types go through long because a direct conversion from a floating-point number would
    /// saturate: 300.7 becomes 300 and then the byte 44, not 255. The last arm is checked, so a
    /// double such as 1e30 throws OverflowException instead of becoming a wrong decimal.
    /// </summary>
    private static object Narrow<T>(T number, TypeCode code) where T : INumberBase<T> => code switch
    {
        TypeCode.Char => (object)(char)long.CreateTruncating(number),
        TypeCode.SByte => (sbyte)long.CreateTruncating(number),
        TypeCode.Byte => (byte)long.CreateTruncating(number),
        TypeCode.Int16 => (short)long.CreateTruncating(number),
        TypeCode.UInt16 => (ushort)long.CreateTruncating(number),
        TypeCode.Int32 => int.CreateTruncating(number),
        TypeCode.UInt32 => uint.CreateTruncating(number),
        TypeCode.Int64 => long.CreateTruncating(number),
        TypeCode.UInt64 => ulong.CreateTruncating(number),
        TypeCode.Single => float.CreateTruncating(number),
        TypeCode.Double => double.CreateTruncating(number),
        _ => decimal.CreateChecked(number),
    };
}
