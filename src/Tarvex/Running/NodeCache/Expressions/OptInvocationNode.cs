namespace Tarvex;

internal sealed record OptInvocationNode(InvocationExpressionSyntax syntax) : OptExpression
{
    /// <summary>Null until the call is first made.</summary>
    public CallSite? site { get; set; }

    public override HybInstance? Run(Runner runner) => runner.RunInvocation(this);
}
