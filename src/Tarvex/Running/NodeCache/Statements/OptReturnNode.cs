/*
 * Hands a prepared `return`, with or without a value, to RunReturn.
 */
namespace Tarvex;

internal sealed record OptReturnNode(SyntaxNode syntax, OptExpression? value) : OptStatement(syntax)
{
    public override void Run(Runner runner) => runner.RunReturn(this);
}
