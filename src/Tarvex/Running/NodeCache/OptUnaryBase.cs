namespace Tarvex;

/// <summary>A <c>++</c> or <c>--</c>.</summary>
internal abstract class OptUnaryBase(SyntaxToken op, ExpressionSyntax operand) : OptNodeBase
{
    public ExpressionSyntax operand { get; } = operand;

    /// <summary>Null unless the operand is a simple name.</summary>
    public string? operandId { get; } = (operand as IdentifierNameSyntax)?.Identifier.ValueText;

    public bool isInc { get; } = op.IsKind(SyntaxKind.PlusPlusToken);

    public bool isDec { get; } = op.IsKind(SyntaxKind.MinusMinusToken);

    /// <summary>Whether the named operand held a primitive when it was first stepped; null until then.</summary>
    public bool? isPrimitiveIncOrDec { get; set; }
}

internal sealed class OptPrefixUnary(PrefixUnaryExpressionSyntax node) : OptUnaryBase(node.OperatorToken, node.Operand);

internal sealed class OptPostfixUnary(PostfixUnaryExpressionSyntax node) : OptUnaryBase(node.OperatorToken, node.Operand);
