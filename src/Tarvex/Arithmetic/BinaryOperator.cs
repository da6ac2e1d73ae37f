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

    public Operand Apply(Operand a, Operand b) => onIntegers is { } operation && a.isInteger && b.isInteger
        ? MadMath.Compute(operation, a.integer, b.integer)
        : MadMath.Op(a.ToInstance(), b.ToInstance(), text);
}
