using SkiaSharp;
using Zuv.ContentBuilder.Drawing;
using static Zuv.ContentBuilder.Drawing.Palette;
using static Zuv.ContentBuilder.Drawing.Shapes;

namespace Zuv.ContentBuilder.Stages.Kit;

/// <summary>The scenery's strokes. Its ink line is finer than the characters', so that they stand out from it.</summary>
internal static class Brushwork
{
    private const float InkLine = 2.6f;

    extension(SKColor color)
    {
        public SKColor Lighter(float share = 0.22f) => color.Toward(Moon, share);

        public SKColor Darker(float share = 0.25f) => color.Toward(Night, share);
    }

    extension(Random dice)
    {
        public float Between(float low, float high) => float.Lerp(low, high, dice.NextSingle());

        public bool Chance(float share) => dice.NextSingle() < share;

        public T Pick<T>(params T[] choices) => choices[dice.Next(choices.Length)];

        /// <summary>The colour, a little lighter or darker.</summary>
        public SKColor Weathered(SKColor color, float by) =>
            dice.Chance(0.4f) ? color.Lighter(dice.Between(0, by * 0.6f)) : color.Darker(dice.Between(0, by));
    }

    extension(SKCanvas canvas)
    {
        /// <summary>An inked shape with a lit top and a shaded side.</summary>
        public void Solid(SKPath shape, SKColor color)
        {
            canvas.Inked(shape, color, InkLine);
            canvas.Edged(shape, color.Darker(), -Math.Min(shape.TightBounds.Width * 0.16f, 9), -2);
            canvas.Edged(shape, color.Lighter(), 0, 2.5f);
        }

        public void Solid(string outline, SKColor color) => canvas.Solid(Svg(outline), color);

        public void Slab(float x, float y, float width, float height, SKColor color, float corner = 2) =>
            canvas.Solid(Box(x, y, width, height, corner), color);

        /// <summary>An inked line: a pole, a pipe or a rope.</summary>
        public void Rod(string course, SKColor color, float width)
        {
            canvas.Stroke(Svg(course), Ink, width + InkLine * 2);
            canvas.Stroke(Svg(course), color, width);
            canvas.Stroke(Svg(course).Placed(-width / 5, -width / 5), color.Lighter(), width / 4);
        }

        public void Line(string course, SKColor color, float width) => canvas.Stroke(Svg(course), color, width);

        public void Flat(string outline, SKColor color) => canvas.Fill(Svg(outline), color);

        public void Caption(string text, float x, float y, float size, SKColor color) =>
            canvas.Fill(DisplayFont.Outline(text, size).Placed(x, y), color);

        public void Shadow(float x, float y, float radius) =>
            canvas.Fill(Oval(x, y, radius, 4 + radius * 0.07f), Ink.Sheer(0.35f));

        /// <summary>Draws something, and then its mirror image across x = 0.</summary>
        public void Mirrored(Action draw)
        {
            draw();
            canvas.At(0, 0, draw, scaleX: -1, scaleY: 1);
        }

        /// <summary>Draws underneath what has been drawn so far.</summary>
        public void Behind(Action draw)
        {
            using var underneath = new SKPaint { BlendMode = SKBlendMode.DstOver };
            canvas.SaveLayer(underneath);
            draw();
            canvas.Restore();
        }

        /// <summary>Fades what has been drawn so far into a colour, more and more between two heights.</summary>
        public void Fog(float clear, float thick, SKColor color)
        {
            using var shader = SKShader.CreateLinearGradient(
                new(0, clear), new(0, thick), [color.Sheer(0), color], SKShaderTileMode.Clamp);
            using var paint = new SKPaint { Shader = shader, BlendMode = SKBlendMode.SrcATop };
            canvas.DrawPaint(paint);
        }
    }

    public static IEnumerable<float> Every(float step, float from, float to) =>
        Enumerable.Range(0, (int)((to - from) / step + 1.001f)).Select(i => from + i * step);

    public static SKPath Strip(float top, float bottom) =>
        Box(-StageSet.HalfWidth - 20, top, 2 * StageSet.HalfWidth + 40, bottom - top);

    /// <summary>Evenly spaced points on a line, short of its ends, each with the line's heading in degrees.</summary>
    public static IEnumerable<(float X, float Y, float Degrees)> Along(string course, int count)
    {
        using var measure = new SKPathMeasure(Svg(course));
        for (var i = 0; i < count; i++)
        {
            measure.GetPositionAndTangent(measure.Length * (i + 0.5f) / count, out var point, out var heading);
            yield return (point.X, point.Y, float.RadiansToDegrees(float.Atan2(heading.Y, heading.X)));
        }
    }
}
