namespace Tarvex;

public static class MemberFlagsExt
{
    public static bool IsMatch(this TxMemberInfo member, MemberFlag flag)
    {
        // The four visibility flags are AccessModifier's bits, two places up.
        var met = (member.isStatic ? MemberFlag.Static : MemberFlag.Member) | (MemberFlag)((int)member.accessModifier << 2);
        return met.HasFlag(flag);
    }
}
