/*
 * Carries the prepared parts of an `if` to RunIf.
 */
namespace Tarvex;

internal sealed record OptIfNode(SyntaxNode syntax, OptExpression condition, OptStatement then, OptStatement? otherwise)
    : OptStatement(syntax)
{
    public override void Run(Runner runner) => runner.RunIf(this);
}
