namespace Tarvex;

internal sealed record OptPostfixUnary(ExpressionSyntax operand, bool isInc) : OptUnaryBase(operand, isInc)
{
    public override HybInstance Run(Runner runner) => runner.RunStep(this).before;
}
