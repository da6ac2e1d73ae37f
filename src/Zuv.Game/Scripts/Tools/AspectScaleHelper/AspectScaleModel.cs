/*
 * Pairs a screen shape with the widget scales that apply to it.
 */
using Utils.ScreenUtils.Config;

namespace Tools.AspectScaleHelper;

public sealed record AspectScaleModel
{
    public ScreenHelperConfig.AspectType AspectType { get; init; } = ScreenHelperConfig.AspectType.Standard;

    public IReadOnlyList<UIScalableModel> UIScalableModels { get; init; } = [];
}
