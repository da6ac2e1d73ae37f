namespace Tarvex;

/// <summary>The <see cref="IAccessFilter"/> refused a type.</summary>
public sealed class SandboxException(string msg) : TxRuntimeException(msg);
