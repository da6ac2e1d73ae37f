using System.Globalization;
using static Microsoft.CodeAnalysis.CSharp.SyntaxKind;

namespace Tarvex;

public sealed partial class Runner
{
    /// <summary>
    /// The truth of a condition. False are: no value, null, a script object, and whatever converts to the integer 0,
    /// like <c>false</c>, <c>0.4</c> and <c>"0"</c>.
    /// </summary>
    public static bool IsTrueOrEquivalent(HybInstance? obj) => obj is { isCompiledType: true } && obj.innerObject switch
    {
        bool value => value,
        null => false,
        string text => !int.TryParse(text, CultureInfo.InvariantCulture, out var number) || number != 0,
        IConvertible value => !ConvertsToZero(value),
        _ => true,
    };

    internal bool IsTrue(ExpressionSyntax condition) => IsTrueOrEquivalent(RunExpression(condition));

    internal void RunAsExecution(SyntaxNode? node)
    {
        switch (node?.Kind())
        {
            case Block: RunBlock((BlockSyntax)node); break;
            case ExpressionStatement: RunExpression(((ExpressionStatementSyntax)node).Expression); break;
            case ArrowExpressionClause: RunExpression(((ArrowExpressionClauseSyntax)node).Expression); break;
            case LocalDeclarationStatement: RunLocalDeclaration((LocalDeclarationStatementSyntax)node); break;
            case VariableDeclaration: RunVariableDeclaration((VariableDeclarationSyntax)node); break;
            case IfStatement: RunIf((IfStatementSyntax)node); break;
            case SwitchStatement: RunSwitch((SwitchStatementSyntax)node); break;
            case WhileStatement: RunWhile((WhileStatementSyntax)node); break;
            case ForStatement: RunFor((ForStatementSyntax)node); break;
            case ForEachStatement: RunForEach((ForEachStatementSyntax)node); break;
            case BreakStatement: RunBreak(); break;
            case ContinueStatement: RunContinue(); break;
            case ReturnStatement: RunReturn((ReturnStatementSyntax)node); break;
            case YieldReturnStatement or YieldBreakStatement: RunYield((YieldStatementSyntax)node); break;
            case GotoStatement: RunGoto((GotoStatementSyntax)node); break;
            case LabeledStatement: RunStatement(((LabeledStatementSyntax)node).Statement); break;
            case ThrowStatement: RunThrow((ThrowStatementSyntax)node); break;
            case TryStatement: RunTry((TryStatementSyntax)node); break;
            case LockStatement: RunLock((LockStatementSyntax)node); break;
            case not EmptyStatement when node is StatementSyntax: throw SemanticViolationException.Unsupported(node);
        }
    }

    /// <summary>Runs a node's children from index <paramref name="pc"/>, and returns the index after the last one run.</summary>
    internal int RunBlock(SyntaxNode node, VarFrame? vf, int pc)
    {
        var statements = optCache.GetOrCreate(node, static (_, node) => new OptBlockNode([.. node.ChildNodes()])).children;
        if (isResuming)
            (pc, vf, _) = Resume();

        using var scope = Open(vf);
        while (pc < statements.Length && halt == HaltType.None)
        {
            RunStatement(statements[pc++]);
            if (halt == HaltType.Goto && jump?.statement == node)
                pc = Land(jump, statements);
        }

        if (IsSuspending)
            Suspend(new(pc - 1, vf));
        return pc;
    }

    private void RunBlock(BlockSyntax node) => RunBlock(node, new VarFrame(vars), pc: 0);

    /// <summary><see cref="Run"/>, less what only declarations need.</summary>
    private void RunStatement(SyntaxNode node)
    {
        StackGuard.EnsureRoom();
        ctx.lastNode = node;
        RunAsExecution(node);
        CheckTime();
    }

    private void RunLocalDeclaration(LocalDeclarationStatementSyntax node)
    {
        if (node.UsingKeyword.IsKind(UsingKeyword))
            throw SemanticViolationException.Unsupported(node);

        var declared = DeclaredType(node.Declaration.Type);
        foreach (var declarator in node.Declaration.Variables)
        {
            if (vars?.Find(declarator.Identifier.ValueText) is { } visible)
                throw new SemanticViolationException($"Local variable redefination: {visible.name}");
            Declare(declarator, declared);
        }
    }

    private void RunVariableDeclaration(VariableDeclarationSyntax node)
    {
        foreach (var declarator in node.Variables)
            Declare(declarator, DeclaredType(node.Type));
    }

    private void Declare(VariableDeclaratorSyntax node, OptLocalDeclarationNode declared)
    {
        if (declared.isVar && node.Initializer is null)
            throw new SemanticViolationException("`var` should be initialized with declaration.");

        var value = node.Initializer is { } initializer ? Evaluate(initializer.Value) : declared.type!.GetDefault();
        Locals.SetValue(node.Identifier.ValueText, value, declared.type ?? value.GetHybType());
    }

    private OptLocalDeclarationNode DeclaredType(TypeSyntax node) => optCache.GetOrCreate(
        node, static (runner, node) => new OptLocalDeclarationNode(node.IsVar ? null : runner.resolver.GetType(node.ToString())));

    private void RunIf(IfStatementSyntax node)
    {
        var branch = isResuming ? (StatementSyntax?)Resume().state : IsTrue(node.Condition) ? node.Statement : node.Else?.Statement;
        if (branch is not null)
            RunStatement(branch);
        if (IsSuspending)
            Suspend(new(state: branch));
    }

    // A section that ends without a halt does not fall through: the labels after it are tried in turn.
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

    private void RunReturn(ReturnStatementSyntax node)
    {
        if (node.Expression is { } expression)
            ret = RunExpression(expression);
        halt = HaltType.Return;
    }

    private void Consume(HaltType kind)
    {
        if (halt == kind)
            halt = HaltType.None;
    }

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
