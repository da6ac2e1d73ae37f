namespace Tarvex;

internal static class ValudationRuleExt
{
    public static ValidationRule ShouldBe<T>(this SyntaxNode? node) where T : SyntaxNode =>
        new ValidationRule(node).ShouldBe<T>();

    /// <summary>A token without text is one that the parser had to invent.</summary>
    public static void ShouldBeNotEmpty(this SyntaxToken token, string expected)
    {
        if (token.Text.Length == 0)
            throw new SemanticViolationException($"Missing token. (Expected: {expected})");
    }
}
