namespace Tarvex;

internal sealed record OptGotoNode(JumpDestination destination) : OptNodeBase;
