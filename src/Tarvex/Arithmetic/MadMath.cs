/*
 * Evaluates binary operators on script values. Op picks a method by the operator's text;
 * arithmetic and ordering meet in Apply, which brings the operands to one type and passes them to
 * the generic Compute, while equality goes through AreEqual. BinaryOperator skips this path for
 * two integers and calls Compute itself. What has no direct computation ends in CallOperator,
 * which throws if the left operand's type has no fitting method.
 */
using System.Numerics;

namespace Tarvex;

/// <summary>
/// The script language's operators. Int, long, float and double are computed directly, a string concatenates, and
/// anything else goes to an operator method of the left operand's type.
/// </summary>
public static partial class MadMath
{
    /// <summary>
    /// Both operands arrive evaluated, so || and &amp;&amp; cannot skip the right one here;
    /// BinaryOperator.shortCircuit tells beforehand whether the left one settles the result.
    /// </summary>
    public static HybInstance Op(HybInstance a, HybInstance b, string op) => op switch
    {
        "+" => Add(a, b),
        "-" => Sub(a, b),
        "*" => Mul(a, b),
        "/" => Div(a, b),
        ">" => G(a, b),
        ">=" => GE(a, b),
        "<" => L(a, b),
        "<=" => LE(a, b),
        "==" => Eq(a, b),
        "!=" => Neq(a, b),
        "||" => Or(a, b),
        "&&" => And(a, b),
        "&" => BitwiseAnd(a, b),
        "|" => BitwiseOr(a, b),
        _ => throw Unrecognized(op),
    };

    /// <summary>
    /// A string on either side settles the matter before any promotion, so 1 + "a" is "1a".
    /// </summary>
    public static HybInstance Add(HybInstance a, HybInstance b) =>
        a.code == TypeCode.String || b.code == TypeCode.String ? Concatenate(a, b) : Apply(Operation.Addition, a, b);

    public static HybInstance Sub(HybInstance a, HybInstance b) => Apply(Operation.Subtraction, a, b);

    public static HybInstance Mul(HybInstance a, HybInstance b) => Apply(Operation.Multiply, a, b);

    /// <summary>An integer divided by zero is zero.</summary>
    public static HybInstance Div(HybInstance a, HybInstance b) => Apply(Operation.Division, a, b);

    public static HybInstance G(HybInstance a, HybInstance b) => Apply(Operation.GreaterThan, a, b);

    public static HybInstance GE(HybInstance a, HybInstance b) => Apply(Operation.GreaterThanOrEqual, a, b);

    public static HybInstance L(HybInstance a, HybInstance b) => Apply(Operation.LessThan, a, b);

    public static HybInstance LE(HybInstance a, HybInstance b) => Apply(Operation.LessThanOrEqual, a, b);

    /// <summary>Values and strings compare by content, other objects by identity: their own <c>==</c> is not asked.</summary>
    public static HybInstance Eq(HybInstance a, HybInstance b) => HybInstanceCache.Of(AreEqual(a, b));

    public static HybInstance Neq(HybInstance a, HybInstance b) => HybInstanceCache.Of(!AreEqual(a, b));

    public static HybInstance Or(HybInstance a, HybInstance b) =>
        (a.Unwrap(), b.Unwrap()) is (bool x, bool y) ? HybInstanceCache.Of(x || y) : throw NotDefined("||", a, b);

    public static HybInstance And(HybInstance a, HybInstance b) =>
        (a.Unwrap(), b.Unwrap()) is (bool x, bool y) ? HybInstanceCache.Of(x && y) : throw NotDefined("&&", a, b);

    /// <summary>
    /// Two booleans give the same result as &amp;&amp;. Other operands, integers included, are
    /// looked up as op_BitwiseAnd on the left one's type.
    /// </summary>
    public static HybInstance BitwiseAnd(HybInstance a, HybInstance b) =>
        (a.code, b.code) is (TypeCode.Boolean, TypeCode.Boolean) ? And(a, b) : CallOperator(Operation.BitwiseAnd, a, b);

    public static HybInstance BitwiseOr(HybInstance a, HybInstance b) =>
        (a.code, b.code) is (TypeCode.Boolean, TypeCode.Boolean) ? Or(a, b) : CallOperator(Operation.BitwiseOr, a, b);

    internal static bool AreEqual(HybInstance a, HybInstance b)
    {
        if (a.code == TypeCode.Int32 && b.code == TypeCode.Int32)
            return a.Int32Value == b.Int32Value;
        if (!a.isCompiledType || !b.isCompiledType)
            throw NotDefined("==", a, b);
        // Without a common type 1 == 1.0 would be false, because Equals on a boxed int and a boxed
        // double is. A null on the right is left out, as it has no number to convert.
        if (a.GetHybType().isPrimitive && !b.IsNull())
            (a, b) = Promote(a, b);

        return a.GetHybType().isValueType || a.code == TypeCode.String
            ? Equals(a.innerObject, b.innerObject)
            : ReferenceEquals(a.innerObject, b.innerObject);
    }

    private static HybInstance Apply(Operation operation, HybInstance a, HybInstance b)
    {
        // Promotion needs a primitive on the left: 2 * 1.5f becomes 2f * 1.5f. With another type
        // there, the operands stay as they are and FindOperator does the matching.
        if (a.code != b.code && a.GetHybType().isPrimitive)
            (a, b) = Promote(a, b);

        // The numeric arms read b by a's code, which relies on the promotion above. The null test
        // stands before the lookup, so that a null left operand is reported as such and not as a
        // missing operator.
        return a.code switch
        {
            TypeCode.Int32 => Compute(operation, a.Int32Value, b.Int32Value).ToInstance(),
            TypeCode.Int64 => Compute(operation, a.Int64Value, b.Int64Value).ToInstance(),
            TypeCode.Single => Compute(operation, a.SingleValue, b.SingleValue).ToInstance(),
            TypeCode.Double => Compute(operation, a.DoubleValue, b.DoubleValue).ToInstance(),
            _ when a.IsNull() => throw new NullReferenceException($"The left operand of {operation} is null"),
            _ => CallOperator(operation, a, b),
        };
    }

    /// <summary>
    /// The arms run from the widest type down, so the first match is the type for both: int with
    /// float gives float, long with double gives double. A pair of smaller types, such as short and
    /// byte, has no arm and comes back unchanged.
    /// </summary>
    private static (HybInstance, HybInstance) Promote(HybInstance a, HybInstance b) => (a.code, b.code) switch
    {
        var (x, y) when x == y => (a, b),
        (TypeCode.Double, _) or (_, TypeCode.Double) => (a.Cast<double>(), b.Cast<double>()),
        (TypeCode.Single, _) or (_, TypeCode.Single) => (a.Cast<float>(), b.Cast<float>()),
        (TypeCode.Int64, _) or (_, TypeCode.Int64) => (a.Cast<long>(), b.Cast<long>()),
        (TypeCode.Int32, _) or (_, TypeCode.Int32) => (a.Cast<int>(), b.Cast<int>()),
        _ => (a, b),
    };

    // The JIT makes one copy of these three for each number type, with the type tests folded away and nothing boxed.
    internal static Operand Compute<T>(Operation operation, T x, T y) where T : struct, INumber<T> => operation switch
    {
        // The last arm takes whatever the others leave, so only the eight arithmetic and ordering
        // operations may be passed in.
        Operation.Addition => Wrap(x + y),
        Operation.Subtraction => Wrap(x - y),
        Operation.Multiply => Wrap(x * y),
        Operation.Division => Wrap(Divide(x, y)),
        Operation.GreaterThan => HybInstanceCache.Of(x > y),
        Operation.GreaterThanOrEqual => HybInstanceCache.Of(x >= y),
        Operation.LessThan => HybInstanceCache.Of(x < y),
        _ => HybInstanceCache.Of(x <= y),
    };

    // The processor traps on an integer divided by 0, and on the most negative one divided by -1.
    private static T Divide<T>(T x, T y) where T : struct, INumber<T> =>
        x is int or long && (y == T.Zero || y == -T.One) ? x * y : x / y;

    /// <summary>
    /// An int goes into the Operand directly, the others through an instance. The last arm serves
    /// double, which the compiler knows only as T, hence the conversion.
    /// </summary>
    private static Operand Wrap<T>(T number) where T : struct, INumber<T> => number switch
    {
        int value => new Operand(value),
        long value => HybInstance.Int64(value),
        float value => HybInstance.Float(value),
        _ => HybInstance.Double(double.CreateTruncating(number)),
    };

    // A null on the right reads "null". One on the left is empty, so that `+=` builds on a string that was never set.
    private static HybInstance Concatenate(HybInstance a, HybInstance b) => FindOperator(Operation.Addition, [a, b]) is { } own
        ? Call(own, [a, b])
        : HybInstance.String((a.IsNull() ? "" : a.ToString()) + b.ToString());

    private static ArgumentException Unrecognized(string op) => new($"Unrecognized operator: '{op}'.");

    private static NotImplementedException NotDefined(string op, params HybInstance[] operands) =>
        new($"Operator {op} is not defined for {string.Join(" and ", operands.Select(operand => operand.GetHybType()))}");
}
