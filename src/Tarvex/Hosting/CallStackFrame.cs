/*
 * Holds the signature of one running method for DumpSnapshot's call stack.
 */
namespace Tarvex;

public readonly record struct CallStackFrame(string signature);
