namespace Tarvex;

/// <summary>A call site: how its callee is written, and the overload that it chose last time.</summary>
internal sealed class OptInvocationNode(SimpleNameSyntax name, HybType[] genericArgs, OptArgumentListNode arguments) : OptNodeBase
{
    public SimpleNameSyntax name { get; } = name;

    public HybType[] genericArgs { get; } = genericArgs;

    public OptArgumentListNode arguments { get; } = arguments;

    /// <summary>The type before the dot of <c>Type.Name()</c>.</summary>
    public HybType? staticType { get; init; }

    /// <summary>The expression before the dot of <c>value.Name()</c>.</summary>
    public ExpressionSyntax? receiver { get; init; }

    public bool isBaseCall { get; init; }

    /// <summary>What an error message calls the thing before the dot.</summary>
    public string calleeName { get; init; } = "";

    public CallBinding? lastBinding { get; set; }
}
