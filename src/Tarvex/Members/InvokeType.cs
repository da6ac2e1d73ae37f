/*
 * Tells Invokable.Invoke which way to run a call; the Invokable constructor used fixes the value.
 */
namespace Tarvex;

public enum InvokeType
{
    Interpret,
    ReflectionInvoke,
    FuncInvoke,
}
