namespace Tarvex;

/// <summary>Shared constants. Wrapped values never change, so one object can serve every user.</summary>
public static class HybInstanceCache
{
    private const int SmallestShared = -128;
    private const int SharedCount = 1152;

    private static readonly HybInstance[] SmallInts = [.. Enumerable.Range(SmallestShared, SharedCount).Select(HybInstance.Int)];

    public static readonly HybInstance Zero = Of(0);
    public static readonly HybInstance One = Of(1);
    public static readonly HybInstance MinusOne = Of(-1);
    public static readonly HybInstance True = HybInstance.Bool(true);
    public static readonly HybInstance False = HybInstance.Bool(false);

    internal static readonly HybInstance Null = HybInstance.Null();

    internal static HybInstance Of(bool value) => value ? True : False;

    internal static HybInstance Of(int value) =>
        (uint)(value - SmallestShared) < SharedCount ? SmallInts[value - SmallestShared] : HybInstance.Int(value);
}
