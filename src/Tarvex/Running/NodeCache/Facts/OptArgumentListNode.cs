namespace Tarvex;

internal sealed record OptArgumentListNode(OptExpression[] expressions, bool hasRefOrOut) : OptNodeBase;
