namespace Tarvex;

/// <summary>Refuses a short list of constructs, inner nodes first. The parser's own diagnostics are not consulted.</summary>
public sealed class Validator : CSharpSyntaxWalker
{
    /// <summary>In nodes: room for a chain of some 500 <c>else if</c>s, and the same on every thread and machine.</summary>
    private const int MaxDepth = 1000;

    private int depth;

    public override void Visit(SyntaxNode? node)
    {
        StackGuard.EnsureRoom();
        if (++depth > MaxDepth)
            throw StackGuard.TooDeep();

        (node as CSharpSyntaxNode)?.Accept(this);
        depth--;
    }

    public override void VisitFieldDeclaration(FieldDeclarationSyntax node)
    {
        base.VisitFieldDeclaration(node);
        node.Declaration.Type.ShouldBe<TypeSyntax>().ShouldNotBeIdent("var").ThrowIfNot();
    }

    public override void VisitPropertyDeclaration(PropertyDeclarationSyntax node)
    {
        base.VisitPropertyDeclaration(node);
        node.Type.ShouldBe<TypeSyntax>().ShouldNotBeIdent("var").ThrowIfNot();
    }

    public override void VisitIdentifierName(IdentifierNameSyntax node)
    {
        if (node.Identifier.Text.Length == 0)
            throw new SemanticViolationException("Illigal syntax");
    }

    public override void VisitIncompleteMember(IncompleteMemberSyntax node)
    {
        base.VisitIncompleteMember(node);
        throw new SemanticViolationException($"Unrecognized syntax: {node}");
    }

    public override void VisitIfStatement(IfStatementSyntax node)
    {
        base.VisitIfStatement(node);
        node.CloseParenToken.ShouldBeNotEmpty(")");
    }

    public override void VisitAssignmentExpression(AssignmentExpressionSyntax node)
    {
        base.VisitAssignmentExpression(node);
        node.Left
            .ShouldBe<MemberAccessExpressionSyntax>()
            .ShouldBe<ElementAccessExpressionSyntax>()
            .ShouldBe<ImplicitElementAccessSyntax>()
            .ShouldBe<IdentifierNameSyntax>()
            .ThrowIfNot();
    }

    public override void VisitObjectCreationExpression(ObjectCreationExpressionSyntax node)
    {
        base.VisitObjectCreationExpression(node);
        node.Type.ShouldBe<TypeSyntax>().ShouldNotEmptyIdent().ThrowIfNot();
    }
}
