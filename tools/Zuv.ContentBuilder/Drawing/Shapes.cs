/*
 * Makes the paths that the drawing code fills, strokes and clips with, either from SVG path data
 * or from plain dimensions, the latter traced through Build.
 */
using SkiaSharp;

namespace Zuv.ContentBuilder.Drawing;

/// <summary>Outlines to draw with, in canvas coordinates (y grows downwards).</summary>
internal static class Shapes
{
    public static SKPath Svg(string data) => SKPath.ParseSvgPathData(data) ?? throw new FormatException($"Bad path: {data}");

    public static SKPath Oval(float x, float y, float radiusX, float radiusY) =>
        Build(path => path.AddOval(new SKRect(x - radiusX, y - radiusY, x + radiusX, y + radiusY)));

    public static SKPath Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static SKPath Box(float x, float y, float width, float height, float corner = 0) =>
        Build(path => path.AddRoundRect(SKRect.Create(x, y, width, height), corner, corner));

    /// <summary>
    /// The builder lives for one trace only, so the callback must not keep it; Detach hands the
    /// finished path to the caller.
    /// </summary>
    public static SKPath Build(Action<SKPathBuilder> trace)
    {
        using var builder = new SKPathBuilder();
        trace(builder);
        return builder.Detach();
    }
}
