namespace Tarvex;

/// <summary>A filter on members: a member must meet every flag given.</summary>
[Flags]
public enum MemberFlag
{
    None = 0,
    Static = 1,
    Member = 2,
    Public = 4,
    Protected = 8,
    Private = 16,
    Internal = 32,
}
