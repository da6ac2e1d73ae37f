namespace Tarvex;

/// <summary>Guesses a lambda's result type from the literals and comparisons that it returns.</summary>
public static class TypeDeduction
{
    /// <summary>Looks only at the node's own return statements, not nested ones. The first that tells decides.</summary>
    public static HybType GetReturnType(TypeResolver resolver, SyntaxNode node)
    {
        var returned = node.ChildNodes().OfType<ReturnStatementSyntax>().Select(each => GetType(resolver, each.Expression));
        return returned.OfType<HybType>().ToList() switch
        {
            [] => HybTypeCache.Void,
            var types => types.TrueForAll(type => type.isCompiledType) ? types[0] : HybTypeCache.Object,
        };
    }

    public static HybType? GetType(TypeResolver resolver, ExpressionSyntax? expression) => expression switch
    {
        LiteralExpressionSyntax literal => GetTypeLiteral(literal),
        BinaryExpressionSyntax binary => GetTypeBinaryOperation(binary),
        _ => null,
    };

    private static HybType GetTypeLiteral(LiteralExpressionSyntax node) => node.Token.Value switch
    {
        char => HybTypeCache.Char,
        string when node.IsKind(SyntaxKind.StringLiteralExpression) => HybTypeCache.String,
        bool => HybTypeCache.Bool,
        int => HybTypeCache.Int,
        float => HybTypeCache.Float,
        double => HybTypeCache.Double,
        _ => throw new ArgumentException($"Unknown type: {node.Token.Text}"),
    };

    private static HybType? GetTypeBinaryOperation(BinaryExpressionSyntax node) =>
        node.OperatorToken.Text is "==" or "!=" or ">" or ">=" or "<" or "<=" ? HybTypeCache.Bool : null;
}
