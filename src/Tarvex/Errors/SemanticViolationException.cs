namespace Tarvex;

/// <summary>The script breaks a rule of the language or of this interpreter's dialect.</summary>
public sealed class SemanticViolationException(string msg) : TxRuntimeException(msg)
{
    internal static SemanticViolationException Unsupported(SyntaxNode node) => new($"Unsupported syntax: {node}");

    internal static SemanticViolationException NoMatchingOverload(string name) => new($"No matching override for `{name}`");
}
