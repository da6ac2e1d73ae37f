using System.Reflection;

namespace Tarvex;

// A lambda captures no locals: its body runs in a new scope under whichever one is current when it is invoked.
public sealed partial class Runner
{
    private HybInstance RunParenthesizedLambda(ParenthesizedLambdaExpressionSyntax node)
    {
        var lambda = optCache.GetOrCreate(node, static (runner, node) => runner.DescribeLambda(node));
        var (homeClass, homeThis) = (ctx.klass, ctx._this);

        return HybInstance.Object(lambda.converter(args =>
        {
            // Called back by the host with no script running, it has no other `this` than the one it was written under.
            using var activation = ctx.klass is null ? Enter(homeClass, homeThis, vars) : Enter(ctx.klass, ctx._this, vars);
            return lambda.resultType is null ? ActionBody(lambda, args) : FuncBody(lambda, args);
        }));
    }

    private OptLambdaNode DescribeLambda(ParenthesizedLambdaExpressionSyntax node)
    {
        if (node.ParameterList.Parameters.Any(parameter => parameter.Type is null))
            throw new SemanticViolationException(
                "Please provide a explicit type to all lambda parameters, this function is partialy implemented.");

        var body = node.Block ?? throw SemanticViolationException.Unsupported(node);
        var resultType = DeduceResultType(body);
        var parameters = ScriptParameter.ReadAll(resolver, node.ParameterList);
        var types = Array.ConvertAll(parameters, parameter => parameter.type.Unwrap());
        if (resultType is not null)
            types = [.. types, resultType.Unwrap()];

        var converter = typeof(Runner).GetMethod(
            resultType is null ? nameof(ConvertA) : nameof(ConvertF),
            genericParameterCount: types.Length,
            BindingFlags.Static | BindingFlags.NonPublic,
            [typeof(LambdaBody)]);
        if (converter is null || Array.Exists(parameters, parameter => parameter.isRefOrOut))
            throw SemanticViolationException.Unsupported(node);

        var convert = (types is [] ? converter : converter.MakeGenericMethod(types)).CreateDelegate<Func<LambdaBody, Delegate>>();
        return new OptLambdaNode(parameters, PrepareStatement(body), resultType, convert);
    }

    /// <summary>Null for an action, and object for a function whose result type cannot be told from its text.</summary>
    private HybType? DeduceResultType(BlockSyntax body)
    {
        var returnsValue = body
            .DescendantNodes(node => node is not AnonymousFunctionExpressionSyntax)
            .Any(node => node is ReturnStatementSyntax { Expression: not null });
        if (!returnsValue)
            return null;

        var deduced = TypeDeduction.GetReturnType(resolver, body);
        return deduced == HybType.Void ? HybType.Object : deduced;
    }

    private object? FuncBody(OptLambdaNode lambda, object?[] args)
    {
        var result = RunLambda(lambda, args) ?? HybInstanceCache.Null;
        var type = lambda.resultType!;
        return result.IsInstanceOf(type) || (result.IsNull() && !type.isValueType)
            ? result.Unwrap()
            : throw new InvalidCastException($"{result} cannot be casted to {type}");
    }

    private object? ActionBody(OptLambdaNode lambda, object?[] args)
    {
        RunLambda(lambda, args);
        return null;
    }

    private HybInstance? RunLambda(OptLambdaNode lambda, object?[] args)
    {
        var scope = new VarFrame(vars);
        foreach (var (parameter, argument) in lambda.parameters.Zip(args))
            scope.SetValue(parameter.name, argument.Wrap(), parameter.type);
        return RunBody(lambda.body, scope, lambda.resultType);
    }
}
