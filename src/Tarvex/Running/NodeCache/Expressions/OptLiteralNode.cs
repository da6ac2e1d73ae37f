namespace Tarvex;

internal sealed record OptLiteralNode(HybInstance value) : OptExpression
{
    private readonly Operand operand = value;

    public override HybInstance Run(Runner runner) => value;

    public override Operand Compute(Runner runner) => operand;
}
