namespace Tarvex;

internal sealed record OptTypeNode(HybType type) : OptNodeBase;
