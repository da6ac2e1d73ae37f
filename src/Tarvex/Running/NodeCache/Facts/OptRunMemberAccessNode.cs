namespace Tarvex;

/// <param name="leftType">The type that the left side names, if it names one.</param>
internal sealed record OptRunMemberAccessNode(HybType? leftType) : OptNodeBase
{
    public bool isStaticMemberAccess => leftType is not null;
}
