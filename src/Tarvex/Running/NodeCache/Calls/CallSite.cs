namespace Tarvex;

/// <summary>How a call's callee is written, and the overload that it chose last time.</summary>
internal sealed record CallSite(SimpleNameSyntax name, HybType[] genericArgs, OptArgumentListNode arguments)
{
    /// <summary>The type before the dot of <c>Type.Name()</c>.</summary>
    public HybType? staticType { get; init; }

    /// <summary>The expression before the dot of <c>value.Name()</c>.</summary>
    public OptExpression? receiver { get; init; }

    /// <summary>Whatever stands before the dot; null for a bare call.</summary>
    public ExpressionSyntax? left { get; init; }

    public CallBinding? lastBinding { get; set; }
}
