namespace Tarvex;

/// <summary>A block or a switch section.</summary>
internal sealed record OptBlockNode(SyntaxNode syntax, OptStatement[] children) : OptStatement(syntax)
{
    // A plain assignment counts, since one to an unknown name makes a local.
    private readonly bool mayDeclare = syntax.DescendantNodes().Any(node =>
        node.Kind() is SyntaxKind.LocalDeclarationStatement or SyntaxKind.SimpleAssignmentExpression);

    public override void Run(Runner runner) => runner.RunBlock(this, mayDeclare ? new VarFrame(runner.vars) : runner.vars, pc: 0);
}
