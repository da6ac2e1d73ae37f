using static Microsoft.CodeAnalysis.CSharp.SyntaxKind;

namespace Tarvex;

// The two tables from syntax to handlers. A node is looked up in them once. The kinds that loops are made of get records
// that hold their operands' records, so running them touches neither the syntax nor the cache; the rest get plain ones.
// Preparing resolves no name and refuses nothing: errors wait until the node is actually run.
public sealed partial class Runner
{
    private readonly OptNodeCache prepared;

    internal OptStatement PrepareStatement(SyntaxNode node) =>
        prepared.GetOrCreate(node, static (runner, node) => runner.DescribeStatement(node));

    private OptExpression Prepare(ExpressionSyntax node) => prepared.GetOrCreate(node, static (runner, node) =>
    {
        // A plain expression checks the stack before it runs its handler.
        var expression = runner.DescribeExpression(node);
        return StackGuard.IsDeep(node) ? new OptPlainExpression(() => expression.Run(runner)) : expression;
    });

    private OptStatement DescribeStatement(SyntaxNode node)
    {
        StackGuard.EnsureRoom();
        return node switch
        {
            BlockSyntax or SwitchSectionSyntax => new OptBlockNode(node, [.. node.ChildNodes().Select(PrepareStatement)]),
            ExpressionStatementSyntax statement => new OptExpressionStatement(node, Prepare(statement.Expression)),
            ArrowExpressionClauseSyntax arrow => new OptExpressionStatement(node, Prepare(arrow.Expression)),
            LocalDeclarationStatementSyntax { UsingKeyword.RawKind: 0 } local => Declaration(local.Declaration),
            VariableDeclarationSyntax declaration => Declaration(declaration),
            ReturnStatementSyntax statement => new OptReturnNode(node, Optional(statement.Expression)),
            IfStatementSyntax statement => new OptIfNode(
                node,
                Prepare(statement.Condition),
                PrepareStatement(statement.Statement),
                statement.Else is { } clause ? PrepareStatement(clause.Statement) : null),
            SwitchStatementSyntax statement => Plain(() => RunSwitch(statement)),
            WhileStatementSyntax loop => Plain(() => RunWhile(loop)),
            ForStatementSyntax loop => Plain(() => RunFor(loop)),
            ForEachStatementSyntax { AwaitKeyword.RawKind: 0 } loop => Plain(() => RunForEach(loop)),
            BreakStatementSyntax => Plain(RunBreak),
            ContinueStatementSyntax => Plain(RunContinue),
            YieldStatementSyntax statement => Plain(() => RunYield(statement)),
            GotoStatementSyntax statement when statement.IsKind(GotoStatement) => Plain(() => RunGoto(statement)),
            LabeledStatementSyntax labelled => Plain(() => RunStatement(labelled.Statement)),
            ThrowStatementSyntax statement => Plain(() => RunThrow(statement)),
            TryStatementSyntax statement => Plain(() => RunTry(statement)),
            LockStatementSyntax statement => Plain(() => RunLock(statement)),
            EmptyStatementSyntax or not StatementSyntax => Plain(() => { }),
            _ => Plain(() => throw SemanticViolationException.Unsupported(node)),
        };

        OptPlainStatement Plain(Action handler) => new(node, handler);

        OptExpression? Optional(ExpressionSyntax? expression) => expression is null ? null : Prepare(expression);

        OptLocalDeclarationNode Declaration(VariableDeclarationSyntax declaration) => new(
            node,
            declaration.Type,
            [.. declaration.Variables.Select(each => (each.Identifier.ValueText, Optional(each.Initializer?.Value)))]);
    }

    private OptExpression DescribeExpression(ExpressionSyntax node)
    {
        StackGuard.EnsureRoom();
        return node switch
        {
            ParenthesizedExpressionSyntax parenthesized => Prepare(parenthesized.Expression),
            LiteralExpressionSyntax literal when node.Kind() is not (Utf8StringLiteralExpression or ArgListExpression) =>
                ResolveLiteral(literal) is { } value
                    ? new OptLiteralNode(value)
                    : Plain(() => throw new InvalidOperationException()),
            IdentifierNameSyntax { Identifier.ValueText: { Length: > 0 } name } => new OptNameNode(name),
            IdentifierNameSyntax => Plain(() => throw new SemanticViolationException($"Invalid syntax: {node.Parent}")),
            BinaryExpressionSyntax test when test.IsKind(IsExpression) => Plain(() => RunIs(test)),
            BinaryExpressionSyntax binary =>
                new OptBinaryNode(Prepare(binary.Left), new(binary.OperatorToken.Text), Prepare(binary.Right)),
            AssignmentExpressionSyntax assignment => new OptAssignNode(
                assignment.Left,
                (assignment.Left as IdentifierNameSyntax)?.Identifier.ValueText,
                IsOpAndAssignToken(assignment.OperatorToken) ? new(assignment.OperatorToken.Text[..^1]) : null,
                Prepare(assignment.Right)),
            PrefixUnaryExpressionSyntax { OperatorToken.Text: "++" or "--" } step =>
                new OptPrefixUnary(step.Operand, isInc: step.IsKind(PreIncrementExpression)),
            PostfixUnaryExpressionSyntax { OperatorToken.Text: "++" or "--" } step =>
                new OptPostfixUnary(step.Operand, isInc: step.IsKind(PostIncrementExpression)),
            InvocationExpressionSyntax call => new OptInvocationNode(call),
            PrefixUnaryExpressionSyntax prefix => Plain(() => RunPrefixUnary(prefix)),
            PostfixUnaryExpressionSyntax postfix => Plain(() => RunPostfixUnary(postfix)),
            MemberAccessExpressionSyntax access => Plain(() => RunMemberAccess(access)),
            ElementAccessExpressionSyntax element => Plain(() => RunElementAccess(element)),
            ConditionalExpressionSyntax conditional => Plain(() => RunConditional(conditional)),
            ThisExpressionSyntax => Plain(ResolveThis),
            CastExpressionSyntax cast => Plain(() => RunCast(cast)),
            InterpolatedStringExpressionSyntax text => Plain(() => RunInterpolatedString(text)),
            ObjectCreationExpressionSyntax creation => Plain(() => RunObjectCreation(creation)),
            ArrayCreationExpressionSyntax creation => Plain(() => RunArrayCreation(creation)),
            ParenthesizedLambdaExpressionSyntax lambda => Plain(() => RunParenthesizedLambda(lambda)),
            DefaultExpressionSyntax zero => Plain(() => RunDefault(zero)),
            TypeOfExpressionSyntax typeOf => Plain(() => RunTypeof(typeOf)),
            SizeOfExpressionSyntax sizeOf => Plain(() => RunSizeof(sizeOf)),
            AwaitExpressionSyntax awaited => Plain(() => RunAwait(awaited)),
            _ => Plain(() => throw SemanticViolationException.Unsupported(node)),
        };

        static OptPlainExpression Plain(Func<HybInstance?> handler) => new(handler);
    }
}
