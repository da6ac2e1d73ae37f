using SkiaSharp;

namespace Zuv.ContentBuilder.Drawing;

/// <summary>Makes new outlines out of others.</summary>
internal static class Carving
{
    extension(SKPath shape)
    {
        public SKPath Plus(params SKPath[] others) =>
            others.Aggregate(shape, (sum, other) => Combine(sum, other, SKPathOp.Union));

        public SKPath Less(params SKPath[] others) =>
            others.Aggregate(shape, (rest, other) => Combine(rest, other, SKPathOp.Difference));

        /// <summary>The outline scaled, then turned clockwise, about the origin, then moved.</summary>
        public SKPath Placed(float x, float y, float degrees = 0, float scale = 1)
        {
            var matrix = SKMatrix.CreateScale(scale, scale)
                .PostConcat(SKMatrix.CreateRotationDegrees(degrees))
                .PostConcat(SKMatrix.CreateTranslation(x, y));
            return Shapes.Build(path => path.AddPath(shape, matrix));
        }

        /// <summary>The area that a round pen of this width covers along the outline.</summary>
        public SKPath Traced(float width)
        {
            using var pen = new SKPaint
            {
                IsStroke = true,
                StrokeWidth = width,
                StrokeCap = SKStrokeCap.Round,
                StrokeJoin = SKStrokeJoin.Round,
            };
            return pen.GetFillPath(shape, resScale: 4);
        }

        public SKPath Swollen(float by) => shape.Plus(shape.Traced(by * 2));

        /// <summary>Rounds the corners between straight edges, starting this far from each.</summary>
        public SKPath Blunted(float reach)
        {
            using var corners = SKPathEffect.CreateCorner(reach);
            using var paint = new SKPaint { PathEffect = corners };
            return paint.GetFillPath(shape);
        }
    }

    /// <summary>A star around the origin with one point straight up.</summary>
    public static SKPath Starburst(int points, float outer, float inner) => Shapes.Build(path => path.AddPoly(
        [.. Enumerable.Range(0, points * 2).Select(i => Bearing(i * 180f / points, i % 2 == 0 ? outer : inner))]));

    /// <summary>A four-pointed glint around the origin.</summary>
    public static SKPath Twinkle(float radius) =>
        Shapes.Svg("M0-100Q14-14 100 0Q14 14 0 100Q-14 14-100 0Q-14-14 0-100Z").Placed(0, 0, scale: radius / 100);

    /// <summary>The point at a distance from the origin, so many degrees clockwise from straight up.</summary>
    public static SKPoint Bearing(float degrees, float distance) =>
        new(distance * float.SinPi(degrees / 180), -distance * float.CosPi(degrees / 180));

    private static SKPath Combine(SKPath first, SKPath second, SKPathOp operation) =>
        first.Op(second, operation) ?? throw new InvalidOperationException($"The {operation} of two outlines failed.");
}
