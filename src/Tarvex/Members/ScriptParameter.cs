/*
 * Reads a parameter's name, type, default and modifiers when constructed, so an unresolvable type
 * shows up then and not at the first call.
 */
namespace Tarvex;

/// <summary>A parameter of a script method, read from its syntax once.</summary>
internal sealed class ScriptParameter(TypeResolver resolver, ParameterSyntax node)
{
    public string name { get; } = node.Identifier.ValueText;

    /// <summary>
    /// The type as the script spells it, kept beside the resolved one.
    /// </summary>
    public string typeName { get; } = TypeNameOf(node);

    public HybType type { get; } = resolver.GetType(TypeNameOf(node));

    /// <summary>
    /// Kept as syntax and not evaluated here; null means that the parameter has no default.
    /// </summary>
    public ExpressionSyntax? defaultValue { get; } = node.Default?.Value;

    public bool isParams { get; } = node.Modifiers.IsParams();

    public bool isRefOrOut { get; } = node.Modifiers.Contains("ref") || node.Modifiers.Contains("out");

    public static ScriptParameter[] ReadAll(TypeResolver resolver, ParameterListSyntax list) =>
        [.. list.Parameters.Select(node => new ScriptParameter(resolver, node))];

    /// <summary>
    /// Static, because both typeName and type need it in their initializers, which cannot read one
    /// another. A parameter written without a type is refused.
    /// </summary>
    private static string TypeNameOf(ParameterSyntax node) =>
        node.Type?.ToString() ?? throw SemanticViolationException.Unsupported(node);
}
