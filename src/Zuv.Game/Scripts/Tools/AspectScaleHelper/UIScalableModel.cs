/*
 * Pairs a widget with its scale; AspectUIScaleHelper skips a null widget.
 */
namespace Tools.AspectScaleHelper;

public sealed record UIScalableModel(RectNode? RectTransform = null)
{
    public Vector3 Scale { get; init; } = Vector3.One;
}
