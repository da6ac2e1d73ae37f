namespace Tarvex;

public enum TxMemberOrigin
{
    CompiledAssembly,
    InterpretScript,
}
