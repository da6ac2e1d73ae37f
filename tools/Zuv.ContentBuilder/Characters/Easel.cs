/*
 * Measures, frames and rasterises characters. FrameAround draws the poses through Measure to find
 * a common frame, which CharacterStep gives to the sheets and they hand back to PaintFigure.
 * Portraits are measured and scaled one by one instead. Both painters end in Paint, which adds the
 * outer contour.
 */
using SkiaSharp;
using Zuv.ContentBuilder.Characters.Rig;
using Zuv.ContentBuilder.Drawing;

namespace Zuv.ContentBuilder.Characters;

/// <summary>Frames drawings, and gives each a contour heavier than its inner lines.</summary>
internal static class Easel
{
    public const int PortraitSize = 160;
    private const float Contour = 2.5f;
    private const int Margin = 6;

    /// <summary>The smallest frame, centred on the feet, that holds every pose of these characters.</summary>
    public static SKRectI FrameAround(IEnumerable<Character> troupe)
    {
        // Distinct saves measuring a held pose again. Aggregate has no seed, so it throws if there
        // is no pose at all.
        var inked = troupe.AsParallel()
            .SelectMany(character => character.Clips.SelectMany(clip => clip.Frames).Distinct()
                .Select(pose => Measure(brush => character.Draw(brush, pose))))
            .Aggregate(SKRectI.Union);
        // Using the wider side for both keeps x = 0 in the middle, so a mirrored figure still
        // fits. Ink from -180 to 120 gives a frame from -186 to 186.
        var reach = Math.Max(-inked.Left, inked.Right) + Margin;
        // Taking at least 0 keeps the ground inside the frame when a figure floats above it.
        return new SKRectI(-reach, inked.Top - Margin, reach, Math.Max(inked.Bottom, 0) + Margin);
    }

    public static void PaintFigure(SKCanvas canvas, SKRectI frame, Character character, Pose pose) => Paint(
        canvas,
        frame.Size,
        brush => brush.At(-frame.Left, -frame.Top, 0, () => character.Draw(brush, pose), character.FacesLeft ? -1 : 1, 1));

    public static void PaintPortrait(SKCanvas canvas, Character character, Pose pose)
    {
        var head = Measure(brush => character.DrawHead(brush, pose));
        var scale = (PortraitSize - 2f * Margin) / Math.Max(head.Width, head.Height);
        var (x, y) = (PortraitSize / 2f - head.MidX * scale, PortraitSize / 2f - head.MidY * scale);
        Paint(canvas, new SKSizeI(PortraitSize, PortraitSize), brush =>
            brush.At(x, y, 0, () => character.DrawHead(brush, pose), scale));
    }

    private static void Paint(SKCanvas canvas, SKSizeI size, Action<Brush> draw)
    {
        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
        draw(new Brush(surface.Canvas));
        using var figure = surface.Snapshot();
        // SrcIn keeps the figure's coverage but replaces its colour with ink. Eight such copies,
        // each shifted by 2.5 pixels, show around the edge of the figure painted over them.
        using var silhouette = SKColorFilter.CreateBlendMode(Palette.Ink, SKBlendMode.SrcIn);
        using var ink = new SKPaint { ColorFilter = silhouette };
        for (var angle = 0; angle < 360; angle += 45)
        {
            var offset = Shape.Heading(angle) * Contour;
            canvas.DrawImage(figure, offset.X, offset.Y, new SKSamplingOptions(SKFilterMode.Linear), ink);
        }

        canvas.DrawImage(figure, 0, 0, SKSamplingOptions.Default);
    }

    // Where a drawing leaves ink, found from a thumbnail of it.
    private static SKRectI Measure(Action<Brush> draw)
    {
        const int reach = 800, shrink = 4;
        using var bitmap = new SKBitmap(2 * reach / shrink, 2 * reach / shrink, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        canvas.Scale(1f / shrink);
        // The shift applies before the scale, so it is in drawing units: the origin lands on pixel
        // 200, and ink more than 800 units away is cut off. Pixel 150 reads back as 150 * 4 - 800
        // = -200.
        canvas.Translate(reach, reach);
        draw(new Brush(canvas));
        var area = Atlas.InkedArea(bitmap);
        return SKRectI.Create(area.Left * shrink - reach, area.Top * shrink - reach, area.Width * shrink, area.Height * shrink);
    }
}
