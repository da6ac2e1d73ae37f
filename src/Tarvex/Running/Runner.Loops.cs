using System.Collections;

namespace Tarvex;

public sealed partial class Runner
{
    private void RunWhile(WhileStatementSyntax node)
    {
        while ((isResuming || IsTrue(node.Condition)) && RunLoopBody(node.Statement))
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

        var (condition, body) = (node.Condition, node.Statement);
        ExpressionSyntax[] incrementors = [.. node.Incrementors];
        while ((isResuming || condition is null || IsTrue(condition)) && RunLoopBody(body))
        {
            foreach (var incrementor in incrementors)
                RunExpression(incrementor);
        }

        if (IsSuspending)
            Suspend(new(scope: vars));
    }

    private void RunForEach(ForEachStatementSyntax node)
    {
        if (node.AwaitKeyword.IsKind(SyntaxKind.AwaitKeyword))
            throw SemanticViolationException.Unsupported(node);

        var loop = isResuming ? Resume() : new(state: Evaluate(node.Expression).GetEnumerator(), scope: new VarFrame(vars));
        var elements = (IEnumerator)loop.state!;

        // The loop variable's type is never resolved. Only a floating-point one matters, to turn integers into its own.
        var type = node.Type is PredefinedTypeSyntax { Keyword.Text: "float" or "double" } ? ResolveType(node.Type) : null;

        using var scope = Open(loop.scope);
        while (isResuming || elements.MoveNext())
        {
            if (!isResuming)
                Locals.SetValue(node.Identifier.ValueText, elements.Current.Wrap(), type);
            if (!RunLoopBody(node.Statement))
                break;
        }

        if (IsSuspending)
            Suspend(loop);
    }

    /// <summary>Runs one round, and tells whether the loop goes on. Halts other than its own stay set and pass outward.</summary>
    private bool RunLoopBody(StatementSyntax body)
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
