namespace Tarvex;

/// <summary>A statement made ready to run: see <c>Runner.Preparation.cs</c>.</summary>
internal abstract record OptStatement(SyntaxNode syntax) : OptNodeBase
{
    public abstract void Run(Runner runner);
}
