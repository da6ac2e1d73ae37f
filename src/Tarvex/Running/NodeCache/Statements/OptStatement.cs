namespace Tarvex;

/// <summary>A statement made ready to run: see <c>Runner.Preparation.cs</c>.</summary>
internal abstract record OptStatement(SyntaxNode syntax) : OptNodeBase
{
    public bool isDeep { get; } = StackGuard.IsDeep(syntax);

    public abstract void Run(Runner runner);
}
