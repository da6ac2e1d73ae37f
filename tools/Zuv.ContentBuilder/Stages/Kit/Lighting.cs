using SkiaSharp;
using Zuv.ContentBuilder.Drawing;
using static Zuv.ContentBuilder.Drawing.Shapes;

namespace Zuv.ContentBuilder.Stages.Kit;

/// <summary>Turns daylight colours into night, so that the singers stand in light and the notes run over shadow.</summary>
/// <param name="Ambient">What colours are multiplied by where no lamp reaches.</param>
/// <param name="Key">The colour of the light on the singers.</param>
/// <param name="Gloom">What the far left and right fade towards.</param>
/// <param name="Lamps">Smaller pools of light.</param>
internal sealed record Lighting(
    SKColor Ambient, SKColor Key, SKColor Gloom, params (float X, float Y, float Radius, SKColor Color)[] Lamps)
{
    // The characters bring no shadows of their own.
    private static readonly SKPath[] Footings = [Oval(-200, 240, 122, 15), Oval(200, 240, 100, 14), Oval(0, 150, 74, 8)];

    /// <summary>Lights what has been drawn so far; whatever is drawn afterwards shines by itself.</summary>
    public void Apply(SKCanvas canvas)
    {
        using var multiply = new SKPaint { BlendMode = SKBlendMode.Modulate };
        canvas.SaveLayer(multiply);
        canvas.Clear(Ambient);
        foreach (var (x, y, radius, color) in Lamps)
            canvas.Halo(x, y, radius, color);
        canvas.Halo(0, 150, 820, Key.Sheer(0.55f), radiusY: 560);
        canvas.Misted(Oval(0, 240, 400, 74), Key.Sheer(0.6f), 14);
        foreach (var footing in Footings)
            canvas.Misted(footing, Ambient.Darker(0.4f).Sheer(0.6f), 3);
        canvas.Restore();

        SKColor[] veil = [Gloom.Sheer(0.04f), Gloom.Sheer(0.12f), Gloom.Sheer(0.34f), Gloom.Sheer(0.42f)];
        using var shader = SKShader.CreateRadialGradient(new SKPoint(0, 120), 800, veil, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader, BlendMode = SKBlendMode.SrcATop };
        canvas.DrawPaint(paint);
    }
}
