namespace Tarvex;

/// <summary>Carries a thrown script object, which the platform cannot throw as it is.</summary>
public sealed class WrappedException(HybInstance exception) : TxRuntimeException
{
    public HybInstance exception { get; } = exception;
}
