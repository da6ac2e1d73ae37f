using System.Text;
using static Microsoft.CodeAnalysis.CSharp.SyntaxKind;

namespace Tarvex;

public sealed partial class Runner
{
    /// <returns>Null when the expression has no value, which only a call of a script method can lack.</returns>
    public HybInstance? RunExpression(ExpressionSyntax? node) =>
        Prepare(node ?? throw new SemanticViolationException("Invalid syntax")).Run(this);

    /// <summary><see cref="RunExpression"/> where a value is needed: having none counts as null.</summary>
    private HybInstance Evaluate(ExpressionSyntax? node) => RunExpression(node) ?? HybInstanceCache.Null;

    internal HybInstance? RunParenthesized(ParenthesizedExpressionSyntax node) => RunExpression(node.Expression);

    private HybInstance? RunConditional(ConditionalExpressionSyntax node) =>
        RunExpression(Prepare(node.Condition).IsTrue(this) ? node.WhenTrue : node.WhenFalse);

    private HybInstance ResolveThis() => ctx._this ?? throw new SemanticViolationException("There is no `this` here");

    /// <summary>Null for the unsigned, long and decimal literals, which the dialect lacks.</summary>
    private static HybInstance? ResolveLiteral(LiteralExpressionSyntax node) => node.Token.Value switch
    {
        _ when node.Kind() is NullLiteralExpression or DefaultLiteralExpression => HybInstanceCache.Null,
        char value => HybInstance.Char(value),
        string value => HybInstance.String(value),
        bool value => HybInstanceCache.Of(value),
        int value => HybInstanceCache.Of(value),
        float value => HybInstance.Float(value),
        double value => HybInstance.Double(value),
        _ => null,
    };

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
