/*
 * Draws the win and lose banners, each about an origin set within its picture: the ribbon first,
 * then the word over it, with letters posed to follow the curve. The sign of arch decides whether
 * the ribbon bends up or down, and also how high its band and tails sit.
 */
using SkiaSharp;
using Zuv.ContentBuilder.Drawing;
using static Zuv.ContentBuilder.Drawing.Palette;
using static Zuv.ContentBuilder.Drawing.Shapes;

namespace Zuv.ContentBuilder.Interface;

/// <summary>The banners over a song's result.</summary>
internal static class Verdicts
{
    public static void Win(SKCanvas canvas) => canvas.At(500, 180, () =>
    {
        Ribbon(canvas, new SKColor(0xFFE0189A), arch: -44);
        var letters = Lettering.Set("YOU WIN!", 170, (_, place) => (place * place * 30 - 28, place * 10));
        new Lettering(0xFFFFEE70, 0xFFFF9F1A, 0xFFC2500F, 18).Draw(canvas, letters);
        (float X, float Y, float Radius, SKColor Color)[] stars =
        [
            (-414, -84, 44, LaneLeft), (-326, -136, 21, LaneDown), (-468, -18, 16, Crystal),
            (414, -84, 44, LaneLeft), (326, -136, 21, Crystal), (468, -18, 16, LaneDown),
        ];
        foreach (var (x, y, radius, color) in stars)
        {
            // Turning by x / 22 leans the stars outwards: about 19 degrees anticlockwise at -414
            // and clockwise at 414.
            var star = Carving.Starburst(5, radius, radius / 2).Blunted(radius / 6).Placed(x, y, x / 22);
            canvas.Inked(star, color, 6);
            canvas.Edged(star, SKColors.White.Sheer(0.6f), 2, 4);
        }
    });

    public static void Lose(SKCanvas canvas) => canvas.At(500, 130, () =>
    {
        Ribbon(canvas, new SKColor(0xFF51449F), arch: 36);
        // The space counts as index 3, so index 7 is the final E, which drops and tips away from
        // the curve. The other letters rock by 2.5 degrees either way.
        var letters = Lettering.Set("YOU LOSE", 160, (index, place) =>
            index == 7 ? (40, 19) : (20 - place * place * 28, index % 2 * 5 - 2.5f - place * 8));
        new Lettering(0xFFC3D3FA, 0xFF8189DE, 0xFF4B429B, 17).Draw(canvas, letters);
    });

    private static void Ribbon(SKCanvas canvas, SKColor color, float arch)
    {
        foreach (var side in new[] { -1, 1 })
        {
            // A side of -1 mirrors the right-hand tail. scaleY must be given, since it would
            // otherwise follow scaleX and turn the tail upside down.
            canvas.At(0, arch < 0 ? 0 : -30, () =>
            {
                canvas.Inked(Svg("M340 14Q410 24 486 48L446 92L468 156Q400 134 330 126Z").Blunted(6), color.Toward(Ink, 0.3f), 8);
                canvas.Inked(Svg("M332 126L404 106L340 80Z"), color.Toward(Ink, 0.62f), 4);
            }, scaleX: side, scaleY: 1);
        }

        var top = arch < 0 ? -64 : -94;
        // A quadratic curve moves its middle by half the control point's offset, so arch * 2 bends
        // the band by arch: -44 lifts the middle 44 pixels.
        var band = Svg($"M-412 {top}q412 {arch * 2} 824 0l-14 176q-398 {arch * 2} -796 0z");
        canvas.Inked(band, color, 8);
        canvas.Edged(band, color.Toward(SKColors.White, 0.3f), 0, 9);
        canvas.Edged(band, color.Toward(Ink, 0.25f), 0, -11);
    }
}
