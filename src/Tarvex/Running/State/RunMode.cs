namespace Tarvex;

internal enum RunMode
{
    /// <summary>Registers declarations.</summary>
    Preparse,

    Execution,

    /// <summary>Replaces the methods of classes that are loaded already.</summary>
    HotLoadMethodsOnly,
}
