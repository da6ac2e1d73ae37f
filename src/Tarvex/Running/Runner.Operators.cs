namespace Tarvex;

public sealed partial class Runner
{
    internal HybInstance RunBinaryExpression(OptBinaryNode node)
    {
        if (node.isNested)
            StackGuard.EnsureRoom();

        var left = node.left.Evaluate(this);
        return node.op.shortCircuit is { } settled && IsTrueOrEquivalent(left) == settled
            ? HybInstanceCache.Of(settled)
            : node.op.Apply(left, node.right.Evaluate(this));
    }

    private HybInstance RunIs(BinaryExpressionSyntax node)
    {
        var value = Evaluate(node.Left);
        var type = optCache.GetOrCreate(node, static (runner, node) =>
            runner.resolver.TryGetType(node.Right.ToString(), out var type)
                ? new OptTypeNode(type)
                : throw new SemanticViolationException($"Unrecognized type: {node.Right}")).type;
        return HybInstanceCache.Of(value.IsInstanceOf(type));
    }

    private HybInstance RunCast(CastExpressionSyntax node)
    {
        var type = optCache.GetOrCreate(node, static (runner, node) => new OptCastNode(runner.ResolveType(node.Type))).type;
        var value = Evaluate(node.Expression);
        return NumericCast.Covers(type) && NumericCast.Covers(value.GetHybType())
            ? NumericCast.Apply(value, type)
            : value.Cast(type);
    }

    private HybInstance RunPrefixUnary(PrefixUnaryExpressionSyntax node) =>
        MadMath.PrefixUnary(Evaluate(node.Operand), node.OperatorToken.Text);

    private HybInstance RunPostfixUnary(PostfixUnaryExpressionSyntax node) =>
        MadMath.PostfixUnary(Evaluate(node.Operand), node.OperatorToken.Text);

    internal (HybInstance before, HybInstance after) RunStep(OptUnaryBase step)
    {
        if (step.operandId is { } name)
        {
            var local = vars?.Find(name);
            var old = local?.value ?? ResolveMember(name);
            var stepped = Stepped(old, step, step.isPrimitiveIncOrDec ??= old.GetHybType().isPrimitive);
            return (old, local?.Assign(stepped) ?? UpdateVariable(name, stepped));
        }

        var place = Locate(step.operand);
        var before = place.Read();
        var type = before.GetHybType();
        var after = Stepped(before, step, type.isPrimitive);

        // A byte plus one is an int, which a host's byte member or array would refuse.
        if (NumericCast.IsNumber(type.code) && after.code != type.code)
            after = NumericCast.Apply(after, type);
        return (before, place.Write(after));
    }

    private static HybInstance Stepped(HybInstance value, OptUnaryBase step, bool isPrimitive)
    {
        if (isPrimitive)
            return (step.isInc ? BinaryOperator.Plus : BinaryOperator.Minus).Apply(value, HybInstanceCache.One);
        return step.isDec ? MadMath.PostfixDec(value) : MadMath.PostfixInc(value);
    }
}
