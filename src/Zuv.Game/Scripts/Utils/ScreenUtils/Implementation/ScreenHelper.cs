/*
 * Sorts the screen by width over height, computed anew at each call.
 */
using Utils.ScreenUtils.Abstraction;
using static Utils.ScreenUtils.Config.ScreenHelperConfig;

namespace Utils.ScreenUtils.Implementation;

public sealed class ScreenHelper : IScreenHelper
{
    /// <summary>
    /// 1920 by 1080 is about 1.78, hence Standard; 4:3 is Square.
    /// </summary>
    public AspectType GetCurrentAspectType() => (double)((float)Screen.Width / Screen.Height) switch
    {
        > 1.8 => AspectType.UltraWide,
        >= 1.5 => AspectType.Standard,
        _ => AspectType.Square,
    };
}
