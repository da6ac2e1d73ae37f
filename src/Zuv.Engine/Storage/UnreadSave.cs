namespace Zuv.Engine;

/// <param name="Reason">Why, in the system's words, or <see cref="Damaged"/> for what is wrong with what was read.</param>
/// <param name="KeptAs">
/// The name beside it that a damaged save is kept under, or will be, once it has been set aside. Null for a save that the
/// system only kept from being read: that one is left where it is and as it is, and the run saves nothing.
/// </param>
/// <param name="IsSetAside">Whether it has been set aside yet. If not, the first save that can be written does it.</param>
public sealed record UnreadSave(string Reason, string? KeptAs, bool IsSetAside)
{
    public const string Damaged = "It is damaged.";
}
