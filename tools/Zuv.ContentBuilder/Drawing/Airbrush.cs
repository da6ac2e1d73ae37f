using SkiaSharp;

namespace Zuv.ContentBuilder.Drawing;

/// <summary>Light and shade: graded fills, halos and the lit edges of flat shapes.</summary>
internal static class Airbrush
{
    extension(SKColor color)
    {
        public SKColor Toward(SKColor other, float share) => new(
            Between(color.Red, other.Red, share),
            Between(color.Green, other.Green, share),
            Between(color.Blue, other.Blue, share),
            Between(color.Alpha, other.Alpha, share));

        public SKColor Sheer(float opacity) => color.WithAlpha(Between(0, color.Alpha, opacity));
    }

    extension(SKCanvas canvas)
    {
        /// <summary>Fills a shape with colours spread evenly from its top to its bottom.</summary>
        public void Graded(SKPath shape, params SKColor[] colors)
        {
            var bounds = shape.TightBounds;
            using var shader = SKShader.CreateLinearGradient(
                new(0, bounds.Top), new(0, bounds.Bottom), colors, SKShaderTileMode.Clamp);
            using var paint = new SKPaint { Shader = shader, IsAntialias = true };
            canvas.DrawPath(shape, paint);
        }

        /// <summary>A round or oval light that dies away smoothly at its radius.</summary>
        public void Halo(float x, float y, float radius, SKColor color, float? radiusY = null)
        {
            SKColor[] falloff = [.. Enumerable.Range(0, 17).Select(i => color.Sheer(float.Pow(1 - i * i / 256f, 3)))];
            using var shader = SKShader.CreateRadialGradient(SKPoint.Empty, radius, falloff, SKShaderTileMode.Clamp);
            using var paint = new SKPaint { Shader = shader };
            canvas.At(x, y, () => canvas.DrawCircle(0, 0, radius, paint), scaleY: (radiusY ?? radius) / radius);
        }

        public void Misted(SKPath shape, SKColor color, float blur)
        {
            using var filter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
            using var paint = new SKPaint { Color = color, MaskFilter = filter, IsAntialias = true };
            canvas.DrawPath(shape, paint);
        }

        /// <summary>Colours the sliver of a shape that would be uncovered if the shape were moved.</summary>
        public void Edged(SKPath shape, SKColor color, float dx, float dy) => canvas.Within(shape, () =>
        {
            canvas.ClipPath(shape.Placed(dx, dy), SKClipOperation.Difference, antialias: true);
            canvas.DrawColor(color, SKBlendMode.SrcOver);
        });
    }

    private static byte Between(byte from, byte to, float share) =>
        (byte)float.Round(float.Lerp(from, to, float.Clamp(share, 0, 1)));
}
