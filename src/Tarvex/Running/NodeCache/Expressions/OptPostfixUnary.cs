namespace Tarvex;

internal sealed record OptPostfixUnary(ExpressionSyntax operand, bool isInc) : OptUnaryBase(operand, isInc);
