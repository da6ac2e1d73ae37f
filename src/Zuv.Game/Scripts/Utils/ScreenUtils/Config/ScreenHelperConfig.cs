/*
 * Names the classes that ScreenHelper sorts aspect ratios into.
 */
namespace Utils.ScreenUtils.Config;

public static class ScreenHelperConfig
{
    public enum AspectType
    {
        Square,
        Standard,
        UltraWide,
    }
}
