namespace Tarvex;

internal sealed record OptLiteralNode(HybInstance value) : OptExpression
{
    public override HybInstance Run(Runner runner) => value;
}
