using System.Globalization;

namespace Tarvex;

public sealed partial class Runner
{
    /// <summary>
    /// The truth of a condition. False are: no value, null, a script object, and whatever converts to the integer 0,
    /// like <c>false</c>, <c>0.4</c> and <c>"0"</c>.
    /// </summary>
    public static bool IsTrueOrEquivalent(HybInstance? obj) =>
        obj == HybInstanceCache.True
        || (obj != HybInstanceCache.False && obj is { isCompiledType: true } && IsTrue(obj.innerObject));

    internal void RunAsExecution(SyntaxNode? node)
    {
        if (node is StatementSyntax or ArrowExpressionClauseSyntax or VariableDeclarationSyntax)
            PrepareStatement(node).Run(this);
    }

    /// <summary>Runs a block from its start, in a new scope under the current one.</summary>
    internal void RunBlock(OptBlockNode node) => RunBlock(node, node.mayDeclare ? new VarFrame(vars) : vars, pc: 0);

    /// <summary>Runs a node's children from index <paramref name="pc"/>.</summary>
    /// <returns>The index after the last one run, or -1 when there was none to run.</returns>
    internal int RunBlock(SyntaxNode node, VarFrame? vf, int pc) => RunBlock((OptBlockNode)PrepareStatement(node), vf, pc);

    internal int RunBlock(OptBlockNode node, VarFrame? vf, int pc)
    {
        if (isResuming)
            (pc, vf, _) = Resume();

        var statements = node.children;
        if (pc == statements.Length)
            return -1;

        using var scope = Open(vf);
        while (pc < statements.Length && halt == HaltType.None)
        {
            RunStatement(statements[pc++]);
            if (halt == HaltType.Goto && jump?.statement == node.syntax)
                pc = Land(jump, statements);
        }

        if (IsSuspending)
            Suspend(new(pc - 1, vf));
        return pc;
    }

    internal void RunLocalDeclaration(OptLocalDeclarationNode node) => Declare(node, mayReuseNames: false);

    /// <summary>The declaration that opens a <c>for</c>. It may reuse a visible name, and then counts in that variable.</summary>
    internal void RunVariableDeclaration(OptLocalDeclarationNode node) => Declare(node, mayReuseNames: true);

    internal void RunIf(OptIfNode node)
    {
        var branch = isResuming ? (OptStatement?)Resume().state : node.condition.IsTrue(this) ? node.then : node.otherwise;
        if (branch is not null)
            RunStatement(branch);
        if (IsSuspending)
            Suspend(new(state: branch));
    }

    internal void RunReturn(OptReturnNode node)
    {
        if (node.value is not null)
            ret = node.value.Run(this);
        halt = HaltType.Return;
    }

    private void RunStatement(StatementSyntax node) => RunStatement(PrepareStatement(node));

    /// <summary><see cref="Run"/>, less what only declarations need.</summary>
    private void RunStatement(OptStatement node)
    {
        if (node.isDeep)
            StackGuard.EnsureRoom();

        ctx.lastNode = node.syntax;
        node.Run(this);
        CheckTime();
    }

    private void Declare(OptLocalDeclarationNode node, bool mayReuseNames)
    {
        var type = node.isVar ? null : node.type ??= ResolveType(node.typeName);
        foreach (var (name, initializer) in node.variables)
        {
            if (!mayReuseNames && vars?.Find(name) is not null)
                throw new SemanticViolationException($"Local variable redefination: {name}");

            var value = initializer?.Evaluate(this)
                ?? type?.GetDefault()
                ?? throw new SemanticViolationException("`var` should be initialized with declaration.");
            Locals.SetValue(name, value, type ?? value.GetHybType());
        }
    }

    // A section that ends without a halt does not fall through: the labels after it are tried in turn. A goto to a label
    // in another section goes on there, as though that section had been chosen.
    private void RunSwitch(SwitchStatementSyntax node)
    {
        var labels = optCache.GetOrCreate(node, static (_, node) => new OptSwitchNode(
            [.. node.Sections.SelectMany(section => section.Labels).OrderBy(label => label is DefaultSwitchLabelSyntax)])).labels;
        var (index, _, value) = isResuming ? Resume() : new(state: Evaluate(node.Expression));

        for (var anyMatched = false; index < labels.Length && halt == HaltType.None; index++)
        {
            if (!isResuming && !Selects(labels[index], (HybInstance)value!, anyMatched))
                continue;

            anyMatched = true;
            var section = (SwitchSectionSyntax)labels[index].Parent!;
            RunBlock(section, vars, pc: section.Labels.Count);
            while (halt == HaltType.Goto && jump!.statement.Parent == node)
            {
                var destination = (OptBlockNode)PrepareStatement(jump.statement);
                index = Array.FindIndex(labels, label => label.Parent == destination.syntax);
                RunBlock(destination, vars, Land(jump, destination.children));
            }

            if (IsSuspending)
                Suspend(new(index, state: value));
        }

        Consume(HaltType.Break);
    }

    private bool Selects(SwitchLabelSyntax label, HybInstance value, bool anyMatched) => label switch
    {
        CaseSwitchLabelSyntax constant => MadMath.AreEqual(Evaluate(constant.Value), value),
        DefaultSwitchLabelSyntax => !anyMatched,
        _ => throw SemanticViolationException.Unsupported(label),
    };

    private void Consume(HaltType kind)
    {
        if (halt == kind)
            halt = HaltType.None;
    }

    private static bool IsTrue(object? hostObject) => hostObject switch
    {
        null => false,
        bool value => value,
        string text => !int.TryParse(text, CultureInfo.InvariantCulture, out var number) || number != 0,
        IConvertible value => !ConvertsToZero(value),
        _ => true,
    };

    private static bool ConvertsToZero(IConvertible value)
    {
        try
        {
            return value.ToInt32(CultureInfo.InvariantCulture) == 0;
        }
        catch (Exception)
        {
            return false;
        }
    }
}
