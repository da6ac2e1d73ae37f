namespace Tarvex;

/// <summary>The root of the interpreter's own errors. Errors of host members are never wrapped in one.</summary>
public class TxRuntimeException : Exception
{
    public TxRuntimeException()
    {
    }

    public TxRuntimeException(string msg) : base(msg)
    {
    }
}
