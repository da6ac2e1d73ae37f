namespace Tarvex;

internal sealed record OptNameNode(string name) : OptExpression
{
    public override HybInstance Run(Runner runner) => Compute(runner).ToInstance();

    public override Operand Compute(Runner runner) => runner.ResolveId(name);
}
