namespace Tarvex;

/// <summary>An expression statement or an arrow clause.</summary>
internal sealed record OptExpressionStatement(SyntaxNode syntax, OptExpression expression) : OptStatement(syntax)
{
    public override void Run(Runner runner) => expression.Compute(runner);
}
