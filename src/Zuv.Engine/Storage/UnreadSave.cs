namespace Zuv.Engine;

/// <param name="Reason">The system's words, or what is wrong with what was read.</param>
/// <param name="KeptAs">The name beside it that it is kept under, or will be, once it has been set aside.</param>
/// <param name="IsSetAside">Whether it has been set aside yet. If not, the first save that can be written does it.</param>
public sealed record UnreadSave(string Reason, string KeptAs, bool IsSetAside);
