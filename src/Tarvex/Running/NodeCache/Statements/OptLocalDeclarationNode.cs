namespace Tarvex;

/// <summary>A local declaration statement, or the declaration that opens a <c>for</c>.</summary>
internal sealed record OptLocalDeclarationNode(
    SyntaxNode syntax,
    TypeSyntax typeName,
    (string name, OptExpression? value)[] variables) : OptStatement(syntax)
{
    public bool isVar { get; } = typeName.IsVar;

    /// <summary>Null for <c>var</c>, and until the declaration first runs.</summary>
    public HybType? type { get; set; }

    public override void Run(Runner runner)
    {
        if (syntax is LocalDeclarationStatementSyntax)
            runner.RunLocalDeclaration(this);
        else
            runner.RunVariableDeclaration(this);
    }
}
