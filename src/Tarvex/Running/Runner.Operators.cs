namespace Tarvex;

public sealed partial class Runner
{
    private HybInstance RunBinaryExpression(BinaryExpressionSyntax node)
    {
        var op = node.OperatorToken.Text;
        if (op == "is")
            return RunIs(node);

        var left = Evaluate(node.Left);
        return op switch
        {
            "||" when IsTrueOrEquivalent(left) => HybInstanceCache.True,
            "&&" when !IsTrueOrEquivalent(left) => HybInstanceCache.False,
            _ => MadMath.Op(left, Evaluate(node.Right), op),
        };
    }

    private HybInstance RunIs(BinaryExpressionSyntax node)
    {
        var value = Evaluate(node.Left);
        var type = optCache.GetOrCreate(node, static (runner, node) => runner.resolver.TryGetType(node.Right.ToString(), out var type)
            ? new OptTypeNode(type)
            : throw new SemanticViolationException($"Unrecognized type: {node.Right}")).type;
        return HybInstanceCache.Of(value.IsInstanceOf(type));
    }

    private HybInstance RunCast(CastExpressionSyntax node)
    {
        var type = optCache.GetOrCreate(node, static (runner, node) => new OptCastNode(runner.ResolveType(node.Type))).type;
        var value = Evaluate(node.Expression);
        return NumericCast.Covers(type) && NumericCast.Covers(value.GetHybType()) ? NumericCast.Apply(value, type) : value.Cast(type);
    }

    private HybInstance RunPrefixUnary(PrefixUnaryExpressionSyntax node) =>
        node.Kind() is SyntaxKind.PreIncrementExpression or SyntaxKind.PreDecrementExpression
            ? RunStep(optCache.GetOrCreate(node, static (_, node) => new OptPrefixUnary(node))).after
            : MadMath.PrefixUnary(Evaluate(node.Operand), node.OperatorToken.Text);

    private HybInstance RunPostfixUnary(PostfixUnaryExpressionSyntax node) =>
        node.Kind() is SyntaxKind.PostIncrementExpression or SyntaxKind.PostDecrementExpression
            ? RunStep(optCache.GetOrCreate(node, static (_, node) => new OptPostfixUnary(node))).before
            : MadMath.PostfixUnary(Evaluate(node.Operand), node.OperatorToken.Text);

    private (HybInstance before, HybInstance after) RunStep(OptUnaryBase step)
    {
        if (step.operandId is { } name)
        {
            var old = ResolveId(name);
            step.isPrimitiveIncOrDec ??= old.GetHybType().isPrimitive;
            return (old, UpdateVariable(name, Stepped(old, step, step.isPrimitiveIncOrDec.Value)));
        }

        var place = Locate(step.operand);
        var before = place.Read();
        var type = before.GetHybType();
        var after = Stepped(before, step, type.isPrimitive);

        // A byte plus one is an int, which a host's byte member or array would refuse.
        return (before, place.Write(NumericCast.IsNumber(type.code) && after.code != type.code ? NumericCast.Apply(after, type) : after));
    }

    private static HybInstance Stepped(HybInstance value, OptUnaryBase step, bool isPrimitive)
    {
        if (isPrimitive)
            return step.isInc ? MadMath.Add(value, HybInstanceCache.One) : MadMath.Sub(value, HybInstanceCache.One);
        return step.isDec ? MadMath.PostfixDec(value) : MadMath.PostfixInc(value);
    }
}
