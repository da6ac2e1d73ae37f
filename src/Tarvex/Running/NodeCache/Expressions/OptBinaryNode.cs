namespace Tarvex;

internal sealed record OptBinaryNode(OptExpression left, BinaryOperator op, OptExpression right) : OptExpression
{
    public override HybInstance Run(Runner runner) => Compute(runner).ToInstance();

    public override Operand Compute(Runner runner) => runner.RunBinaryExpression(this);
}
