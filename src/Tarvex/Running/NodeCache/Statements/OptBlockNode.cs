namespace Tarvex;

/// <summary>A block or a switch section.</summary>
internal sealed record OptBlockNode(SyntaxNode syntax, OptStatement[] children) : OptStatement(syntax)
{
    /// <summary>Whether it needs a scope. A plain assignment counts, since one to an unknown name makes a local.</summary>
    public bool mayDeclare { get; } = syntax.DescendantNodes().Any(node =>
        node.Kind() is SyntaxKind.LocalDeclarationStatement or SyntaxKind.SimpleAssignmentExpression);

    public override void Run(Runner runner) => runner.RunBlock(this);
}
