namespace Tarvex;

internal sealed class ValidationRule(SyntaxNode? obj)
{
    private readonly List<Type> accept = [];

    public ValidationRule ShouldBe<T>() where T : SyntaxNode
    {
        accept.Add(typeof(T));
        return this;
    }

    public ValidationRule ShouldNotEmptyIdent() =>
        IsIdent("") ? throw new SemanticViolationException("ident should not be empty") : this;

    public ValidationRule ShouldNotBeIdent(string ident) =>
        IsIdent(ident) ? throw new SemanticViolationException($"illigal ident: {ident}") : this;

    public void ThrowIfNot()
    {
        if (obj is not null && !accept.Exists(kind => kind.IsInstanceOfType(obj)))
            throw new SemanticViolationException($"{obj}, {obj.Kind()} is not expected");
    }

    private bool IsIdent(string text) => obj is IdentifierNameSyntax name && name.Identifier.Text == text;
}
