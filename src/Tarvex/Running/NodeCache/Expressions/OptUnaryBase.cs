namespace Tarvex;

/// <summary>A <c>++</c> or <c>--</c>.</summary>
internal abstract record OptUnaryBase(ExpressionSyntax operand, bool isInc) : OptExpression
{
    /// <summary>Null unless the operand is a simple name.</summary>
    public string? operandId { get; } = (operand as IdentifierNameSyntax)?.Identifier.ValueText;

    public bool isDec => !isInc;

    /// <summary>Whether the named operand held a primitive when it was first stepped; null until then.</summary>
    public bool? isPrimitiveIncOrDec { get; set; }

    public override HybInstance Run(Runner runner) => Compute(runner).ToInstance();

    public override Operand Compute(Runner runner) => runner.RunStep(this);
}
