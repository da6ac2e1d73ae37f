using System.Collections;

namespace Tarvex;

public sealed partial class Runner
{
    private void RunWhile(WhileStatementSyntax node)
    {
        var (condition, body) = (Prepare(node.Condition), PrepareStatement(node.Statement));
        while ((isResuming || condition.IsTrue(this)) && RunLoopBody(body))
        {
        }
    }

    private void RunFor(ForStatementSyntax node)
    {
        using var scope = Open(isResuming ? Resume().scope : new VarFrame(vars));
        if (!isResuming)
        {
            RunAsExecution(node.Declaration);
            foreach (var initializer in node.Initializers)
                RunExpression(initializer);
        }

        var (condition, body) = (node.Condition is null ? null : Prepare(node.Condition), PrepareStatement(node.Statement));
        OptExpression[] incrementors = [.. node.Incrementors.Select(Prepare)];
        while ((isResuming || condition is null || condition.IsTrue(this)) && RunLoopBody(body))
        {
            foreach (var incrementor in incrementors)
                incrementor.Compute(this);
        }

        if (IsSuspending)
            Suspend(new(scope: vars));
    }

    private void RunForEach(ForEachStatementSyntax node)
    {
        var loop = isResuming ? Resume() : new(state: Evaluate(node.Expression).GetEnumerator(), scope: new VarFrame(vars));
        var (elements, body) = ((IEnumerator)loop.state!, PrepareStatement(node.Statement));

        // The loop variable's type is never resolved. Only a floating-point one matters, to turn integers into its own.
        var type = node.Type is PredefinedTypeSyntax { Keyword.Text: "float" or "double" } ? ResolveType(node.Type) : null;

        using var scope = Open(loop.scope);
        while (isResuming || elements.MoveNext())
        {
            if (!isResuming)
                Locals.SetValue(node.Identifier.ValueText, elements.Current.Wrap(), type);
            if (!RunLoopBody(body))
                break;
        }

        if (IsSuspending)
            Suspend(loop);
    }

    /// <summary>Runs one round, and tells whether the loop goes on. Halts other than its own stay set and pass outward.</summary>
    private bool RunLoopBody(OptStatement body)
    {
        RunStatement(body);
        Consume(HaltType.Continue);
        var goesOn = halt == HaltType.None;
        Consume(HaltType.Break);
        return goesOn;
    }

    private void RunBreak() => halt = HaltType.Break;

    private void RunContinue() => halt = HaltType.Continue;
}
