namespace Tarvex;

/// <summary>An expression made ready to run: see <c>Runner.Preparation.cs</c>.</summary>
internal abstract record OptExpression : OptNodeBase
{
    public abstract HybInstance? Run(Runner runner);

    /// <summary><see cref="Run"/> where a value is needed: having none counts as null.</summary>
    public HybInstance Evaluate(Runner runner) => Run(runner) ?? HybInstanceCache.Null;

    /// <summary><see cref="Evaluate"/> where the value is an operand or is dropped, and so need not be wrapped.</summary>
    public virtual Operand Compute(Runner runner) => Evaluate(runner);

    public bool IsTrue(Runner runner) => Runner.IsTrueOrEquivalent(Run(runner));
}
