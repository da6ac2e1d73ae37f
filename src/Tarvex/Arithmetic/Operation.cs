namespace Tarvex;

/// <summary>The operators that a type can supply as a method, each named as that method is, less its "op_".</summary>
internal enum Operation
{
    Addition,
    Subtraction,
    Multiply,
    Division,
    GreaterThan,
    GreaterThanOrEqual,
    LessThan,
    LessThanOrEqual,
    BitwiseAnd,
    BitwiseOr,
    UnaryNegation,
    UnaryPlus,
    Increment,
    Decrement,
}
