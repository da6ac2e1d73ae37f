namespace Tarvex;

public sealed partial class Runner
{
    internal Operand RunBinaryExpression(OptBinaryNode node)
    {
        var left = node.left.Compute(this);
        return node.op.shortCircuit is { } settled && IsTrueOrEquivalent(left.ToInstance()) == settled
            ? HybInstanceCache.Of(settled)
            : node.op.Apply(left, node.right.Compute(this));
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

    internal Operand RunStep(OptUnaryBase step)
    {
        if (step.operandId is not { } name)
            return RunStepAt(Locate(step.operand), step);

        var local = vars?.Find(name);
        var before = local?.value ?? ResolveMember(name);
        var stepped = Stepped(before, step, step.isPrimitiveIncOrDec ??= before.ToInstance().GetHybType().isPrimitive);
        var after = local?.Assign(stepped) ?? UpdateVariable(name, stepped);
        return step is OptPostfixUnary ? before : after;
    }

    private static HybInstance RunStepAt(Place place, OptUnaryBase step)
    {
        var before = place.Read();
        var type = before.GetHybType();
        var stepped = Stepped(before, step, type.isPrimitive).ToInstance();

        // A byte plus one is an int, which a host's byte member or array would refuse.
        if (NumericCast.IsNumber(type.code) && stepped.code != type.code)
            stepped = NumericCast.Apply(stepped, type);

        var after = place.Write(stepped);
        return step is OptPostfixUnary ? before : after;
    }

    private static Operand Stepped(Operand value, OptUnaryBase step, bool isPrimitive)
    {
        if (isPrimitive)
            return (step.isInc ? BinaryOperator.Plus : BinaryOperator.Minus).Apply(value, HybInstanceCache.One);
        return step.isDec ? MadMath.PostfixDec(value.ToInstance()) : MadMath.PostfixInc(value.ToInstance());
    }
}
