namespace Tarvex;

/// <param name="resultType">Null for an action.</param>
/// <param name="converter">The <c>ConvertF</c> or <c>ConvertA</c> that makes the lambda's typed delegate.</param>
internal sealed record OptLambdaNode(
    ScriptParameter[] parameters,
    OptStatement body,
    HybType? resultType,
    Func<LambdaBody, Delegate> converter) : OptNodeBase;
