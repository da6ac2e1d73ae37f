namespace Tarvex;

/// <summary>Marks a record of the facts that were decided when a syntax node was first evaluated.</summary>
internal interface OptNodeBase;
