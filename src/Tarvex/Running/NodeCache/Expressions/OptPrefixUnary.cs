namespace Tarvex;

internal sealed record OptPrefixUnary(ExpressionSyntax operand, bool isInc) : OptUnaryBase(operand, isInc);
