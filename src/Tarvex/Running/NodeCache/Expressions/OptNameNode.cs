namespace Tarvex;

internal sealed record OptNameNode(string name) : OptExpression
{
    public override HybInstance Run(Runner runner) => runner.ResolveId(name);
}
