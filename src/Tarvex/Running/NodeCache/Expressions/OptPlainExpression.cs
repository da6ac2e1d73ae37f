namespace Tarvex;

/// <summary>An expression whose handler works straight from the syntax.</summary>
internal sealed record OptPlainExpression(Func<HybInstance?> handler) : OptExpression
{
    public override HybInstance? Run(Runner runner)
    {
        StackGuard.EnsureRoom();
        return handler();
    }
}
