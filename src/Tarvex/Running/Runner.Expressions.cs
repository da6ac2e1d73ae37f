using System.Text;
using static Microsoft.CodeAnalysis.CSharp.SyntaxKind;

namespace Tarvex;

public sealed partial class Runner
{
    /// <returns>Null when the expression has no value, which only a call of a script method can lack.</returns>
    public HybInstance? RunExpression(ExpressionSyntax? node)
    {
        if (node is IdentifierNameSyntax name)
            return ResolveId(name);
        if (node is LiteralExpressionSyntax literal)
            return ResolveLiteral(literal);

        StackGuard.EnsureRoom();
        return node switch
        {
            BinaryExpressionSyntax binary => RunBinaryExpression(binary),
            InvocationExpressionSyntax invocation => RunInvocation(invocation),
            AssignmentExpressionSyntax assignment => RunAssign(assignment),
            MemberAccessExpressionSyntax access => RunMemberAccess(access),
            PostfixUnaryExpressionSyntax postfix => RunPostfixUnary(postfix),
            PrefixUnaryExpressionSyntax prefix => RunPrefixUnary(prefix),
            ParenthesizedExpressionSyntax parenthesized => RunParenthesized(parenthesized),
            ConditionalExpressionSyntax conditional => RunConditional(conditional),
            ElementAccessExpressionSyntax element => RunElementAccess(element),
            ThisExpressionSyntax => ResolveThis(),
            CastExpressionSyntax cast => RunCast(cast),
            InterpolatedStringExpressionSyntax text => RunInterpolatedString(text),
            ObjectCreationExpressionSyntax creation => RunObjectCreation(creation),
            ArrayCreationExpressionSyntax creation => RunArrayCreation(creation),
            ParenthesizedLambdaExpressionSyntax lambda => RunParenthesizedLambda(lambda),
            DefaultExpressionSyntax zero => RunDefault(zero),
            TypeOfExpressionSyntax typeOf => RunTypeof(typeOf),
            SizeOfExpressionSyntax sizeOf => RunSizeof(sizeOf),
            AwaitExpressionSyntax awaited => RunAwait(awaited),
            null => throw new SemanticViolationException("Invalid syntax"),
            _ => throw SemanticViolationException.Unsupported(node),
        };
    }

    /// <summary><see cref="RunExpression"/> where a value is needed: having none counts as null.</summary>
    private HybInstance Evaluate(ExpressionSyntax? node) => RunExpression(node) ?? HybInstanceCache.Null;

    private HybInstance? RunParenthesized(ParenthesizedExpressionSyntax node) => RunExpression(node.Expression);

    private HybInstance? RunConditional(ConditionalExpressionSyntax node) =>
        RunExpression(IsTrue(node.Condition) ? node.WhenTrue : node.WhenFalse);

    private HybInstance ResolveThis() => ctx._this ?? throw new SemanticViolationException("There is no `this` here");

    private HybInstance ResolveLiteral(LiteralExpressionSyntax node) =>
        optCache.GetOrCreate(node, static (_, node) => new OptLiteralNode(node.Token.Value switch
        {
            _ when node.Kind() is NullLiteralExpression or DefaultLiteralExpression => HybInstanceCache.Null,
            _ when node.Kind() is Utf8StringLiteralExpression or ArgListExpression => throw SemanticViolationException.Unsupported(node),
            char value => HybInstance.Char(value),
            string value => HybInstance.String(value),
            bool value => HybInstance.Bool(value),
            int value => HybInstance.Int(value),
            float value => HybInstance.Float(value),
            double value => HybInstance.Double(value),
            _ => throw new InvalidOperationException(),
        })).value;

    private HybInstance RunDefault(DefaultExpressionSyntax node) => ResolveType(node.Type).GetDefault();

    private HybInstance RunTypeof(TypeOfExpressionSyntax node)
    {
        var type = optCache.GetOrCreate(node, static (runner, node) => new OptTypeofNode(runner.ResolveType(node.Type))).type;
        return HybInstance.Type(type.compiledType ?? typeof(HybType));
    }

    private static HybInstance RunSizeof(SizeOfExpressionSyntax node) => HybInstanceCache.Of(node.Type.ToString() switch
    {
        "byte" or "sbyte" or "Byte" or "SByte" => 1,
        "char" or "short" or "ushort" or "Int16" or "UInt16" => 2,
        "int" or "uint" or "float" or "Int32" or "UInt32" => 4,
        "long" or "ulong" or "double" or "Int64" or "UInt64" or "Double" => 8,
        "decimal" or "Decimal" => 16,
        var other => throw new SemanticViolationException($"sizeof cannot be used with {other}"),
    });

    private HybInstance RunInterpolatedString(InterpolatedStringExpressionSyntax node)
    {
        // Braces are doubled only in ordinary and verbatim strings; a raw string has more dollar signs instead.
        var doublesBraces = node.StringStartToken.Kind() is InterpolatedStringStartToken or InterpolatedVerbatimStringStartToken;
        var text = new StringBuilder();

        foreach (var part in node.Contents)
        {
            if (part is InterpolationSyntax hole)
                text.Append(Format(hole));
            else if (part is InterpolatedStringTextSyntax { TextToken.ValueText: var literal })
                text.Append(doublesBraces ? literal.Replace("{{", "{").Replace("}}", "}") : literal);
        }

        return HybInstance.String(text.ToString());
    }

    private string Format(InterpolationSyntax hole)
    {
        var value = RunExpression(hole.Expression);
        var text = value?.Unwrap() is IFormattable formattable
            ? formattable.ToString(hole.FormatClause?.FormatStringToken.ValueText, formatProvider: null)
            : value?.ToString() ?? "";

        var width = hole.AlignmentClause is { } alignment ? Evaluate(alignment.Value).As<int>() : 0;
        return width < 0 ? text.PadRight(-width) : text.PadLeft(width);
    }

    /// <summary>Blocks the thread: there are no continuations in the dialect.</summary>
    private HybInstance RunAwait(AwaitExpressionSyntax node)
    {
        var operand = Evaluate(node.Expression);
        if (operand.Unwrap() is not Task task)
            return operand.GetPropertyOrField("Result", out var value) ? value : throw new TxRuntimeException();

        WaitWithinTimeout(milliseconds => Task.WaitAny([task], milliseconds) >= 0);
        task.GetAwaiter().GetResult();

        // The task of an `async Task` method is a Task<T> underneath, with a private placeholder for its result.
        return operand.GetPropertyOrField("Result", out var result) && result.GetHybType().id != "VoidTaskResult"
            ? result
            : HybInstanceCache.Null;
    }
}
