/*
 * Wraps a Skia path so that outlines can be written as SVG text, built from simple figures and
 * joined with a plus sign. The polygon, star and puff all come down to path text that goes through
 * the implicit string conversion, while ovals and boxes go straight to the Shapes helpers.
 */
using System.Numerics;
using SkiaSharp;
using Zuv.ContentBuilder.Drawing;

namespace Zuv.ContentBuilder.Characters.Rig;

/// <summary>An outline. A string of SVG path data is one, and <c>+</c> welds two together.</summary>
internal readonly record struct Shape(SKPath Path)
{
    public static implicit operator Shape(string data) => new(Shapes.Svg(data));

    /// <summary>
    /// The union is a new path without the edges that lay inside, and both operands stay as they
    /// were.
    /// </summary>
    public static Shape operator +(Shape a, Shape b) => new(a.Path.Op(b.Path, SKPathOp.Union));

    public static Shape Oval(float x, float y, float radiusX, float radiusY) => new(Shapes.Oval(x, y, radiusX, radiusY));

    public static Shape Disc(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static Shape Disc(Vector2 centre, float radius) => Disc(centre.X, centre.Y, radius);

    public static Shape Box(float x, float y, float width, float height, float corner = 0) =>
        new(Shapes.Box(x, y, width, height, corner));

    /// <summary>
    /// SVG reads further points after the first M pair as straight lines, so no L is needed.
    /// </summary>
    public static Shape Polygon(IEnumerable<Vector2> corners) => $"M {string.Join(' ', corners.Select(p => $"{p.X} {p.Y}"))} Z";

    /// <summary>
    /// Corners alternate between tip and notch, starting straight up. Five points give ten corners
    /// 36 degrees apart: a tip at -90, a notch at -54.
    /// </summary>
    public static Shape Star(float x, float y, float radius, int points = 5, float waist = 0.5f) => Polygon(
        Enumerable.Range(0, points * 2)
            .Select(i => new Vector2(x, y) + Heading(i * 180f / points - 90) * radius * (i % 2 == 0 ? 1 : waist)));

    /// <summary>An oval with a scalloped edge: fur, curls, a pompom.</summary>
    public static Shape Puff(float x, float y, float radiusX, float radiusY, int bumps)
    {
        // A step is counted in bumps, not degrees, and a swell of 1 lies on the plain oval.
        string Point(float step, float swell)
        {
            var offset = Heading(step * 360 / bumps) * swell;
            return $"{x + offset.X * radiusX} {y + offset.Y * radiusY}";
        }

        // Fewer bumps are wider and so swell more: 6 give control points at 1.4 radii, 15 at 1.16.
        // Each scallop ends back on the oval.
        var crest = 1 + 2.4f / bumps;
        var scallops = Enumerable.Range(0, bumps)
            .Select(i => $"C {Point(i + 0.1f, crest)} {Point(i + 0.9f, crest)} {Point(i + 1, 1)}");
        return $"M {Point(0, 1)} {string.Join(' ', scallops)} Z";
    }

    /// <summary>The unit vector so many degrees clockwise from the right.</summary>
    public static Vector2 Heading(float degrees) => new(float.CosPi(degrees / 180), float.SinPi(degrees / 180));
}
