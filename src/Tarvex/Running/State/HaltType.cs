namespace Tarvex;

/// <summary>
/// A pending transfer of control. A statement sets it; the blocks, loops and calls around it test and clear it.
/// </summary>
internal enum HaltType
{
    None,
    Break,
    Continue,
    Return,
    YieldReturn,
    YieldBreak,
    ForceQuit,
    Goto,
}
