namespace Tarvex;

internal sealed record OptTypeofNode(HybType type) : OptNodeBase;
