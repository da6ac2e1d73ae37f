namespace Tarvex;

// A goto is a halt like any other: it leaves statement after statement until it reaches the block that holds its label,
// or the switch that holds the section with its label.
public sealed partial class Runner
{
    /// <summary>Where the pending <see cref="HaltType.Goto"/> is bound for.</summary>
    private JumpDestination? jump;

    /// <summary>Every label below a body, in source order.</summary>
    public static JumpDestination[] BuildJumps(SyntaxNode? body)
    {
        var jumps = new List<JumpDestination>();
        if (body is not null)
            FindJumpsDownwards(body, jumps, depth: 0);
        return [.. jumps];
    }

    private static void FindJumpsDownwards(SyntaxNode node, List<JumpDestination> jumps, int depth)
    {
        StackGuard.EnsureRoom();
        foreach (var (pc, child) in node.ChildNodes().Index())
        {
            // In `a: b: Go();` both labels stand for one place in the block.
            var statement = child;
            for (; statement is LabeledStatementSyntax labelled; statement = labelled.Statement)
                jumps.Add(new JumpDestination(labelled.Identifier.ValueText, node, pc, depth));

            FindJumpsDownwards(statement, jumps, depth + 1);
        }
    }

    private void RunGoto(GotoStatementSyntax node)
    {
        jump = optCache.GetOrCreate(node, static (runner, node) => new OptGotoNode(runner.FindDestination(node))).destination;
        halt = HaltType.Goto;
    }

    private JumpDestination FindDestination(GotoStatementSyntax node)
    {
        var label = node.Expression?.ToString();
        var enclosing = node.Ancestors()
            .TakeWhile(ancestor => ancestor is not (LambdaExpressionSyntax or MemberDeclarationSyntax))
            .ToList();
        var body = enclosing.LastOrDefault();

        // Lambdas and accessors have no table of their own.
        var jumps = ctx.method is { } method && method.body == body ? method.jumps : BuildJumps(body);
        // As in C#, every section of a switch around the goto is in reach, not only the one that holds it.
        var inReach = jumps.Where(to => to.statement switch
        {
            BlockSyntax block => enclosing.Contains(block),
            SwitchSectionSyntax section => enclosing.Contains(section.Parent!),
            _ => false,
        });
        return inReach.FirstOrDefault(to => to.label == label)
            ?? throw new SemanticViolationException($"goto destination not found: {label}");
    }

    /// <summary>
    /// Ends the jump. The locals declared from the label on are dropped, since a jump back declares them again.
    /// </summary>
    private int Land(JumpDestination destination, OptStatement[] statements)
    {
        foreach (var child in statements.AsSpan(destination.pc))
        {
            var statement = child.syntax;
            while (statement is LabeledStatementSyntax labelled)
                statement = labelled.Statement;

            foreach (var declarator in (statement as LocalDeclarationStatementSyntax)?.Declaration.Variables ?? [])
                vars?.Remove(declarator.Identifier.ValueText);
        }

        halt = HaltType.None;
        return destination.pc;
    }
}
