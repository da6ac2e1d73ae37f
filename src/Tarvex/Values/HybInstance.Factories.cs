namespace Tarvex;

public sealed partial class HybInstance
{
    public static HybInstance Null() => new(HybTypeCache.Object, null);

    /// <summary>Wraps any host object. A value that is wrapped already comes back as it is.</summary>
    public static HybInstance Object(object? o) => o switch
    {
        null => Null(),
        HybInstance wrapped => wrapped,
        int value => Int(value),
        long value => Int64(value),
        float value => Float(value),
        double value => Double(value),
        _ => new(HybTypeCache.GetHybType(o.GetType()), o),
    };

    public static HybInstance ObjectArray(HybInstance[] values) => Object(values.Unwrap());

    public static HybInstance Char(char value) => new(HybTypeCache.Char, value);

    public static HybInstance String(string? value) => new(HybTypeCache.String, value);

    public static HybInstance Bool(bool value) => new(HybTypeCache.Bool, value);

    /// <summary>Typed as a byte, but holding the int as given.</summary>
    public static HybInstance Byte(int value) => new(HybTypeCache.Byte, value);

    /// <summary>Typed as a short, but holding the int as given.</summary>
    public static HybInstance Short(int value) => new(HybTypeCache.Short, value);

    public static HybInstance Int(int value) => new(HybTypeCache.Int, null, value);

    public static HybInstance Int64(long value) => new(HybTypeCache.Int64, null, value);

    public static HybInstance Float(float value) => new(HybTypeCache.Float, null, BitConverter.SingleToInt32Bits(value));

    public static HybInstance Double(double value) => new(HybTypeCache.Double, null, BitConverter.DoubleToInt64Bits(value));

    public static HybInstance Decimal(decimal value) => new(HybTypeCache.Decimal, value);

    public static HybInstance Type(Type value) => new(HybTypeCache.Type, value);
}
