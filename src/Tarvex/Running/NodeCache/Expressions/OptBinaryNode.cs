namespace Tarvex;

internal sealed record OptBinaryNode(OptExpression left, BinaryOperator op, OptExpression right) : OptExpression
{
    /// <summary>Whether running it recurses with no other check of the stack on the way, as in <c>a + b + c</c>.</summary>
    public bool isNested { get; } = left is OptBinaryNode || right is OptBinaryNode;

    public override HybInstance Run(Runner runner) => runner.RunBinaryExpression(this);
}
