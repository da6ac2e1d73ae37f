namespace Tarvex;

/// <summary>The catch clauses of one running <c>try</c> statement.</summary>
internal readonly struct CatchFrame(Runner runner, TryStatementSyntax tryNode)
{
    /// <summary>Runs the first clause that takes the exception, if there is one.</summary>
    public bool RunCatch(Exception e)
    {
        foreach (var clause in tryNode.Catches)
        {
            if (clause.Declaration is { } declaration && !Matches(declaration, e))
                continue;

            var scope = new VarFrame(runner.vars);
            if (clause.Declaration?.Identifier.ValueText is { Length: > 0 } name)
                scope.SetValue(name, e.Wrap());

            if (clause.Filter is null || Passes(clause.Filter, scope))
            {
                runner.RunBlock(clause.Block, scope, pc: 0);
                return true;
            }
        }

        return false;
    }

    private bool Matches(CatchDeclarationSyntax declaration, Exception e) =>
        runner.ResolveType(declaration.Type).compiledType?.IsInstanceOfType(e) == true;

    private bool Passes(CatchFilterClauseSyntax filter, VarFrame scope)
    {
        using var scoped = runner.Open(scope);
        try
        {
            return Runner.IsTrueOrEquivalent(runner.RunExpression(filter.FilterExpression));
        }
        catch (Exception error) when (error is WrappedException or not TxRuntimeException)
        {
            // As in C#, a filter that throws has declined. The interpreter's own complaints are not hidden that way.
            return false;
        }
    }
}
