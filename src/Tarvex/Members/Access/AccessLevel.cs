namespace Tarvex;

/// <summary>Where the code that reaches for a member stands.</summary>
internal enum AccessLevel
{
    /// <summary>A bare name inside the object's own methods.</summary>
    This,

    Derivered,

    /// <summary>The host, and any access after a dot, even after <c>this.</c></summary>
    Outside,
}
