/*
 * Decides whether code at a given level may reach a member. Only exact Private and Protected
 * restrict; Internal, or a mix such as Protected | Internal, passes everywhere.
 */
namespace Tarvex;

internal static class AccessEvaluator
{
    public static bool IsAcceesible(this AccessModifier modifier, AccessLevel level) => modifier switch
    {
        AccessModifier.Private => level == AccessLevel.This,
        AccessModifier.Protected => level != AccessLevel.Outside,
        _ => true,
    };
}
