namespace Tarvex;

/// <summary>Where a call's candidates come from.</summary>
/// <param name="version">The runner's <see cref="Runner.methodsVersion"/>.</param>
internal readonly record struct CallOwner(HybType? type, HybType? basePart, int version);
