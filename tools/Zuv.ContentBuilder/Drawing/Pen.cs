using SkiaSharp;

namespace Zuv.ContentBuilder.Drawing;

/// <summary>The house style: flat fills and bold, round ink lines.</summary>
internal static class Pen
{
    extension(SKCanvas canvas)
    {
        public void Fill(SKPath shape, SKColor color)
        {
            using var paint = new SKPaint { Color = color, IsAntialias = true };
            canvas.DrawPath(shape, paint);
        }

        public void Stroke(SKPath shape, SKColor color, float width)
        {
            using var paint = new SKPaint
            {
                Color = color,
                IsAntialias = true,
                IsStroke = true,
                StrokeWidth = width,
                StrokeCap = SKStrokeCap.Round,
                StrokeJoin = SKStrokeJoin.Round,
            };
            canvas.DrawPath(shape, paint);
        }

        /// <summary>A flat shape with an ink line around its outside.</summary>
        public void Inked(SKPath shape, SKColor color, float outline)
        {
            canvas.Stroke(shape, Palette.Ink, outline * 2);
            canvas.Fill(shape, color);
        }

        /// <summary>Draws only inside a shape.</summary>
        public void Within(SKPath shape, Action draw)
        {
            canvas.Save();
            canvas.ClipPath(shape, antialias: true);
            draw();
            canvas.Restore();
        }

        /// <summary>Draws with the origin moved, then turned clockwise, then scaled.</summary>
        public void At(float x, float y, Action draw, float degrees = 0, float scaleX = 1, float? scaleY = null)
        {
            canvas.Save();
            canvas.Translate(x, y);
            canvas.RotateDegrees(degrees);
            canvas.Scale(scaleX, scaleY ?? scaleX);
            draw();
            canvas.Restore();
        }
    }
}
