namespace Tarvex;

/// <summary>A statement whose handler works straight from the syntax.</summary>
internal sealed record OptPlainStatement(SyntaxNode syntax, Action handler) : OptStatement(syntax)
{
    public override void Run(Runner runner) => handler();
}
