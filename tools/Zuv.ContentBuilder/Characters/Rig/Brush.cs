using System.Numerics;
using SkiaSharp;
using Zuv.ContentBuilder.Drawing;

namespace Zuv.ContentBuilder.Characters.Rig;

/// <summary>How characters are painted: flat colour in an ink line, with one shade tone and a rim of moonlight.</summary>
internal sealed class Brush(SKCanvas canvas)
{
    private const float Outline = 3.4f;
    private static readonly SKColor Shade = 0xFFCBB9EC;
    private static readonly SKColor Moonlight = 0x70FFF8EE;

    /// <summary>A rounded, lit volume. Its markings are clipped to it and lie under the shade.</summary>
    public void Form(Shape shape, SKColor color, Action? markings = null)
    {
        var bounds = shape.Path.TightBounds;
        var depth = Math.Clamp(Math.Min(bounds.Width, bounds.Height) * 0.1f, 3, 22);
        var rim = 1.6f + depth * 0.16f;
        Flat(shape, color, () =>
        {
            markings?.Invoke();
            Crescent(shape, depth * 0.8f, -depth * 0.8f, Shade, SKBlendMode.Multiply);
            Crescent(shape, -rim * 0.7f, rim, Moonlight, SKBlendMode.SrcOver);
        });
    }

    /// <summary>An inked shape too small or too thin to shade.</summary>
    public void Flat(Shape shape, SKColor color, Action? markings = null)
    {
        canvas.Inked(shape.Path, color, Outline);
        if (markings is not null)
            canvas.Within(shape.Path, markings);
    }

    /// <summary>Colour with no line around it.</summary>
    public void Patch(Shape shape, SKColor color) => canvas.Fill(shape.Path, color);

    public void Spots(SKColor color, params (float X, float Y, float Radius)[] spots)
    {
        foreach (var (x, y, radius) in spots)
            Patch(Shape.Disc(x, y, radius), color);
    }

    public void Line(Shape path, float width = Outline, SKColor? color = null) =>
        canvas.Stroke(path.Path, color ?? Palette.Ink, width);

    /// <summary>A coloured line with ink on both sides: a strap, a stick, a wire.</summary>
    public void Cord(Shape path, float width, SKColor color)
    {
        Line(path, width + Outline * 2);
        Line(path, width, color);
    }

    /// <inheritdoc cref="Pen.At"/>
    public void At(float x, float y, float degrees, Action draw, float scaleX = 1, float? scaleY = null) =>
        canvas.At(x, y, draw, degrees, scaleX, scaleY);

    public void At(Vector2 point, float degrees, Action draw, float scaleX = 1, float? scaleY = null) =>
        At(point.X, point.Y, degrees, draw, scaleX, scaleY);

    /// <summary>Draws the right half, then its mirror image; the side is 1, then -1.</summary>
    public void BothSides(Action<int> draw)
    {
        draw(1);
        At(0, 0, 0, () => draw(-1), -1, 1);
    }

    /// <summary>Leans and squashes a heavy body while its base stays planted on the ground.</summary>
    public void Planted(float lean, float squash, Action draw)
    {
        canvas.Save();
        canvas.Skew(-lean, 0);
        canvas.Scale(1 + squash * 0.6f, 1 - squash);
        draw();
        canvas.Restore();
    }

    // Tints what the shape no longer covers once it is shifted.
    private void Crescent(Shape shape, float shiftX, float shiftY, SKColor tint, SKBlendMode mode) =>
        canvas.At(shiftX, shiftY, () =>
    {
        canvas.ClipPath(shape.Path, SKClipOperation.Difference, antialias: true);
        canvas.DrawColor(tint, mode);
    });
}
