/*
 * Paints the title logo and the window icon around the same grinning U. Draw works in the
 * coordinates of the whole logo: bands of colour behind the full silhouette, then the letters,
 * their highlights and some twinkles. Grin draws the U with its spots and eyes about its own
 * origin, so that Draw and DrawIcon can each place, turn and scale it as one piece.
 */
using SkiaSharp;
using Zuv.ContentBuilder.Drawing;
using static Zuv.ContentBuilder.Drawing.Palette;
using static Zuv.ContentBuilder.Drawing.Shapes;

namespace Zuv.ContentBuilder.Interface;

/// <summary>The name in three letters: a jaunty Z, a U that is a gecko's grin and a V that flies a quaver's flag.</summary>
internal static class Logo
{
    private static readonly Lettering Yellow = new(0xFFFFDC3A, 0xFFFF9A14, 0xFFC24E10, 24);
    private static readonly Lettering Green = new(0xFFBDFF38, 0xFF4FD84A, 0xFF148A5C, 24);
    private static readonly Lettering Pink = new(0xFFFF62CB, 0xFFF0109F, 0xFF93107E, 24);

    private static readonly SKPath Z = Svg("M92 166L374 130L384 226L232 378L384 362L390 466L84 496L70 398L222 244L100 264Z")
        .Blunted(22);

    /// <summary>
    /// Unlike Z and V, which stand in the logo's coordinates, this outline is laid out around x = 0
    /// for Grin. The two circles are the bumps that hold the eyes.
    /// </summary>
    private static readonly SKPath U = Svg(
        "M-140-130H-38V28Q-38 70 0 70Q38 70 38 28V-130H140V32C140 124 84 168 0 168C-84 168-140 124-140 32Z")
        .Plus(Circle(-89, -140, 68), Circle(89, -140, 68));

    private static readonly SKPath V = Svg(
        "M722 186Q718 168 736 166L806 156Q824 154 826 172L846 350L892 70Q895 52 912 54Q926 56 932 72C952 122 1052 128 1050 226"
        + "Q1049 262 1030 286Q1018 294 1018 278C1018 236 996 216 962 208L912 468Q908 486 890 486H808Q790 486 786 468Z");

    public static void Draw(SKCanvas canvas)
    {
        var backing = Box(200, 196, 680, 236);
        // U must be placed here just as the grin is below, at 556, 328 and 2 degrees, or the bands
        // would not follow it.
        SKPath[] silhouette = [Z, U.Placed(556, 328, 2), V, backing];
        // Wide bands go first, since each narrower one covers the inner part of the last. At a
        // depth of 24 the strokes are 63.2, 49.2 and 31.2 wide, which leaves 7 pixels of ink
        // outside 9 of Moon.
        Yellow.Surround(canvas, Ink, 16, silhouette);
        Yellow.Surround(canvas, Moon, 9, silhouette);
        Yellow.Surround(canvas, Ink, 0, silhouette);
        canvas.Fill(backing, Ink);
        Yellow.Draw(canvas, Z);
        Pink.Draw(canvas, V);
        canvas.Stroke(Svg("M124 190L220 178M246 175L256 174"), SKColors.White.Sheer(0.85f), 13);
        canvas.Stroke(Svg("M750 194L766 268M772 294L773 300"), SKColors.White.Sheer(0.75f), 13);
        canvas.At(556, 328, () => Grin(canvas), degrees: 2);
        foreach (var (x, y, radius) in new[] { (92, 78, 42), (166, 52, 20), (1020, 400, 36), (990, 468, 17), (776, 70, 24) })
            canvas.Inked(Carving.Twinkle(radius).Placed(x, y), Moon, 5);
    }

    public static void DrawIcon(SKCanvas canvas)
    {
        var tile = Box(10, 10, 236, 236, 54);
        canvas.Stroke(tile, Ink, 14);
        canvas.Graded(tile, Haze, new SKColor(0xFFC0209E));
        canvas.Edged(tile, SKColors.White.Sheer(0.3f), 0, 6);
        canvas.At(127, 133, () => Grin(canvas), degrees: -6, scaleX: 0.49f);
    }

    private static void Grin(SKCanvas canvas)
    {
        Green.Draw(canvas, U);
        foreach (var (x, y, radius) in new[]
        {
            (-104, 6, 13), (-80, 44, 9), (-98, 74, 7), (100, -14, 9), (84, 30, 13), (98, 70, 8),
        })
            canvas.Fill(Circle(x, y, radius), Green.Side.Sheer(0.35f));
        foreach (var x in new[] { -89, 89 })
        {
            var eye = Circle(x, -138, 46);
            canvas.Inked(eye, SKColors.White, 7);
            canvas.Edged(eye, new SKColor(0xFFD3CCF0), 0, 11);
            // The pupil moves 9 pixels right in both eyes and is not mirrored, so they look the
            // same way.
            canvas.Fill(Oval(x + 9, -134, 20, 29), Ink);
            canvas.Fill(Circle(x + 2, -147, 8), SKColors.White);
        }
    }
}
