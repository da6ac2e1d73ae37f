/*
 * Finds and calls the static operator methods that types define, for operands that are not
 * computed directly. CallOperator gets a method from FindOperator, which tests candidates with
 * Accepts, and hands it to Call, or throws if there is none.
 */
namespace Tarvex;

public static partial class MadMath
{
    /// <summary>
    /// Indexed by the numeric value of Operation, so its members must count up from 0 without gaps,
    /// and their names must match the runtime's, as in op_Addition.
    /// </summary>
    private static readonly string[] MethodNames = Array.ConvertAll(Enum.GetNames<Operation>(), name => "op_" + name);

    private static TxMethodInfo? GetUnaryPlusMethod(HybInstance a) => FindOperator(Operation.UnaryPlus, [a]);

    private static HybInstance CallOperator(Operation operation, params HybInstance[] operands) =>
        Call(FindOperator(operation, operands) ?? throw NotDefined(MethodNames[(int)operation], operands), operands);

    private static HybInstance Call(TxMethodInfo method, HybInstance[] operands) =>
        method.target.Invoke(null, operands) ?? HybInstanceCache.Null;

    /// <summary>The first method that takes the operands as they are or, failing that, with a number widened.</summary>
    private static TxMethodInfo? FindOperator(Operation operation, HybInstance[] operands)
    {
        // Only the left operand's type is searched. Two passes let an exact overload win even when
        // a widening one stands before it.
        var methods = operands[0].GetHybType().GetStaticMethods(MethodNames[(int)operation]);
        return Array.Find(methods, method => Accepts(method, operands, widening: false))
            ?? Array.Find(methods, method => Accepts(method, operands, widening: true));
    }

    private static bool Accepts(TxMethodInfo method, HybInstance[] operands, bool widening)
    {
        var types = method.parameterTypes;
        if (types.Length != operands.Length)
            return false;

        for (var i = 0; i < types.Length; i++)
        {
            var (type, operand) = (types[i], operands[i]);
            var fits = operand.IsNull()
                ? !type.isValueType
                : operand.IsInstanceOf(type) || (widening && Widens(operand.code, type.code));
            if (!fits)
                return false;
        }

        return true;
    }

    /// <summary>
    /// Relies on the numeric order of TypeCode: Int32 (9) widens to Single (13), but Single does
    /// not to Int32.
    /// </summary>
    private static bool Widens(TypeCode from, TypeCode to) =>
        to is TypeCode.Int32 or TypeCode.Int64 or TypeCode.Single or TypeCode.Double && from >= TypeCode.Char && from < to;
}
