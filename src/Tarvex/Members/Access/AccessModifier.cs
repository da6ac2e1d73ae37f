/*
 * Combinable visibility bits; MemberFlagsExt shifts them left by two, so the values must stay
 * aligned with MemberFlag.
 */
namespace Tarvex;

[Flags]
public enum AccessModifier
{
    None = 0,
    Public = 1,
    Protected = 2,
    Private = 4,
    Internal = 8,
}
