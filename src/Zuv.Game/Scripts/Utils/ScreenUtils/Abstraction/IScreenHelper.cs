/*
 * Lets callers ask which aspect class the screen falls into.
 */
using Utils.ScreenUtils.Config;

namespace Utils.ScreenUtils.Abstraction;

public interface IScreenHelper
{
    ScreenHelperConfig.AspectType GetCurrentAspectType();
}
