/*
 * Derives an AccessModifier from the modifier words of a script declaration, or from the
 * reflection flags of a compiled method or field.
 */
using System.Numerics;
using System.Reflection;

namespace Tarvex;

public static class AccessModifierParser
{
    /// <summary>
    /// At most one of these may be written. Internal is left out so that it can join another, as in
    /// protected internal.
    /// </summary>
    private const AccessModifier Exclusive = AccessModifier.Public | AccessModifier.Protected | AccessModifier.Private;

    public static AccessModifier Parse(SyntaxTokenList modifiers)
    {
        // Words that say nothing of access, such as static, add no bits: public static gives 1,
        // protected internal gives 2 | 8 = 10.
        var found = modifiers.Aggregate(AccessModifier.None, (sum, token) => sum | token.Text switch
        {
            "public" => AccessModifier.Public,
            "protected" => AccessModifier.Protected,
            "private" => AccessModifier.Private,
            "internal" => AccessModifier.Internal,
            _ => AccessModifier.None,
        });

        if (BitOperations.PopCount((uint)(found & Exclusive)) > 1)
            throw new SemanticViolationException("Invalid access modifier");
        // A script member with no access word is private, as in C#.
        return found == AccessModifier.None ? AccessModifier.Private : found;
    }

    public static AccessModifier Get(MethodInfo method) => Get(method.IsPublic, method.IsPrivate);

    public static AccessModifier Get(FieldInfo field) => Get(field.IsPublic, field.IsPrivate);

    /// <summary>
    /// Whatever is neither public nor private counts as Protected, a compiled internal member
    /// included.
    /// </summary>
    private static AccessModifier Get(bool isPublic, bool isPrivate) =>
        isPublic ? AccessModifier.Public : isPrivate ? AccessModifier.Private : AccessModifier.Protected;
}
