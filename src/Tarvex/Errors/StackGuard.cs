using System.Runtime.CompilerServices;

namespace Tarvex;

/// <summary>
/// A real stack overflow cannot be caught and ends the process, so every recursion of the interpreter asks here.
/// </summary>
internal static class StackGuard
{
    // In syntax nodes. This many fit many times over in the room that one successful check vouches for.
    private const int UncheckedDepth = 24;

    /// <summary>Whether a node must ask for itself. A shallow one relies on the check made as its body of code began.</summary>
    public static bool IsDeep(SyntaxNode node) => node.Ancestors().Skip(UncheckedDepth).Any();

    public static void EnsureRoom()
    {
        if (!RuntimeHelpers.TryEnsureSufficientExecutionStack())
            throw TooDeep();
    }

    public static TxRuntimeException TooDeep() => new("The script recurses or nests too deeply.");
}
