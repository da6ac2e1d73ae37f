namespace Tarvex;

/// <summary>An operator's text, with what can be read from it once rather than at every use.</summary>
internal sealed class BinaryOperator(string text)
{
    public static readonly BinaryOperator Plus = new("+");
    public static readonly BinaryOperator Minus = new("-");

    private readonly Operation? onIntegers = text switch
    {
        "+" => Operation.Addition,
        "-" => Operation.Subtraction,
        "*" => Operation.Multiply,
        "/" => Operation.Division,
        ">" => Operation.GreaterThan,
        ">=" => Operation.GreaterThanOrEqual,
        "<" => Operation.LessThan,
        "<=" => Operation.LessThanOrEqual,
        _ => null,
    };

    /// <summary>
    /// The truth of the left operand that settles the result by itself: true for <c>||</c>, false for
    /// <c>&amp;&amp;</c>.
    /// </summary>
    public bool? shortCircuit { get; } = text is "||" or "&&" ? text == "||" : null;

    public HybInstance Apply(HybInstance a, HybInstance b) =>
        onIntegers is { } operation && a.code == TypeCode.Int32 && b.code == TypeCode.Int32
            ? MadMath.Compute(operation, a.Int32Value, b.Int32Value)
            : MadMath.Op(a, b, text);
}
