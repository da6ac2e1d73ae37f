namespace Tarvex;

/// <summary>What one statement around a <c>yield return</c> needs in order to carry on from there.</summary>
/// <param name="pc">Which of its statements, branches or labels it was running.</param>
/// <param name="state">What it had evaluated already: an enumerator, the value switched on, the object locked.</param>
internal readonly record struct ResumePoint(int pc = 0, VarFrame? scope = null, object? state = null);
