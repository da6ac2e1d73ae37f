/*
 * Paints the batches of a draw list in order onto a black bitmap of the screen's size, using
 * SkiaSharp on the CPU. Render walks the batches, and its local Draw clips each one and passes its
 * quads to DrawQuad. A mask and the masked batch right after it are combined in layers first.
 * Shaders are made once per texture, shared by the batches and disposed after the last is drawn;
 * the caller owns the returned bitmap.
 */
using SkiaSharp;

namespace Zuv.Testing;

/// <summary>Draws a frame without a GPU.</summary>
public static class Rasteriser
{
    public static SKBitmap Render(DrawList picture)
    {
        var bitmap = new SKBitmap(Screen.Width, Screen.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var insideMask = new SKPaint { BlendMode = SKBlendMode.SrcIn };
        var shaders = new Dictionary<Texture, SKShader>();
        canvas.Clear(SKColors.Black);
        for (var i = 0; i < picture.Batches.Length; i++)
        {
            var batch = picture.Batches[i];
            if (batch.Role != BatchRole.Mask)
            {
                Draw(batch);
            }
            else if (picture.Batches[(i + 1)..] is [{ Role: BatchRole.Masked } masked, ..])
            {
                // The inner layer is kept only where the mask has alpha, because SrcIn scales it
                // by what the outer layer holds. Restoring to count 1 closes both layers, inner
                // first, and the extra step of i avoids drawing the masked batch again. A mask
                // with no masked batch after it draws nothing.
                canvas.SaveLayer();
                Draw(batch);
                canvas.SaveLayer(insideMask);
                Draw(masked);
                canvas.RestoreToCount(1);
                i++;
            }
        }

        foreach (var shader in shaders.Values)
            shader.Dispose();
        return bitmap;

        void Draw(Batch batch)
        {
            if (!shaders.TryGetValue(batch.Texture, out var shader))
                shaders[batch.Texture] = shader = ShaderOf(batch.Texture);
            canvas.Save();
            canvas.ClipRect(new SKRect(batch.Clip.Min.X, batch.Clip.Min.Y, batch.Clip.Max.X, batch.Clip.Max.Y));
            // Each quad has four vertices in a row: quad 3 is vertices 12 to 15.
            foreach (var quad in Enumerable.Range(batch.FirstQuad, batch.QuadCount))
                DrawQuad(canvas, picture.Vertices.Slice(quad * 4, 4).ToArray(), batch.Texture, shader);
            canvas.Restore();
        }
    }

    private static SKShader ShaderOf(Texture texture)
    {
        var format = new SKImageInfo(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var image = SKImage.FromPixelCopy(format, texture.Pixels);
        return image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear));
    }

    private static void DrawQuad(SKCanvas canvas, Vertex[] quad, Texture texture, SKShader shader)
    {
        var tint = quad[0].Color;
        var isAdditive = tint.W == 0;
        // Tints come premultiplied but SKColor wants straight alpha, so (0.25, 0, 0, 0.5) becomes
        // (0.5, 0, 0, 0.5). Zero alpha means additive, and skips the division by zero. The cap at
        // one keeps the byte casts in range.
        var straight = Vector4.Min(isAdditive ? tint with { W = 1 } : (tint / tint.W) with { W = tint.W }, Vector4.One) * 255;
        var color = new SKColor((byte)straight.X, (byte)straight.Y, (byte)straight.Z, (byte)straight.W);
        using var paint = new SKPaint { Shader = shader, BlendMode = isAdditive ? SKBlendMode.Plus : SKBlendMode.SrcOver };
        // The shader is addressed in pixels, so a Uv of 0.5 on a 64-pixel texture becomes 32. The
        // first corner's colour tints the whole quad.
        canvas.DrawVertices(
            SKVertexMode.TriangleFan,
            [.. quad.Select(corner => new SKPoint(corner.Position.X, corner.Position.Y))],
            [.. quad.Select(corner => new SKPoint(corner.Uv.X * texture.Width, corner.Uv.Y * texture.Height))],
            [color, color, color, color],
            SKBlendMode.Modulate,
            null,
            paint);
    }
}
