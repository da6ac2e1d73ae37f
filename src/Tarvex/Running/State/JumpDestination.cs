namespace Tarvex;

/// <param name="statement">The node that holds the labelled statement.</param>
/// <param name="pc">The labelled statement's index among that node's children.</param>
/// <param name="frameDepth">How far that node lies below the method's body.</param>
public sealed record JumpDestination(string label, SyntaxNode statement, int pc, int frameDepth);
