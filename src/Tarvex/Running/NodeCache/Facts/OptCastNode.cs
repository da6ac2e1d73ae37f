namespace Tarvex;

internal sealed record OptCastNode(HybType type) : OptNodeBase;
