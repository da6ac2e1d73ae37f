namespace Tarvex;

/// <param name="name">Null unless the target is a simple name.</param>
/// <param name="op">Null unless the assignment is a compound one.</param>
internal sealed record OptAssignNode(ExpressionSyntax target, string? name, BinaryOperator? op, OptExpression right)
    : OptExpression
{
    public override HybInstance Run(Runner runner) => Compute(runner).ToInstance();

    public override Operand Compute(Runner runner) => runner.RunAssign(this);
}
