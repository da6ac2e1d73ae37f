using System.Runtime.CompilerServices;

namespace Tarvex;

/// <summary>
/// A real stack overflow cannot be caught and ends the process, so every recursion of the interpreter asks here.
/// </summary>
internal static class StackGuard
{
    public static void EnsureRoom()
    {
        if (!RuntimeHelpers.TryEnsureSufficientExecutionStack())
            throw TooDeep();
    }

    public static TxRuntimeException TooDeep() => new("The script recurses or nests too deeply.");
}
