/*
 * Draws the pieces of the note lanes, largely in Tintable's pale tones, so that the game can
 * colour them. AddTo hands the atlas a drawing callback for each; the arrow and the receptor share
 * one outline and picture size, so they match when one lies over the other.
 */
using SkiaSharp;
using Zuv.ContentBuilder.Drawing;
using static Zuv.ContentBuilder.Drawing.Palette;
using static Zuv.ContentBuilder.Drawing.Shapes;
using static Zuv.ContentBuilder.Interface.Tintable;

namespace Zuv.ContentBuilder.Interface;

/// <summary>Arrows, receptors, trails and the lanes they run in.</summary>
internal static class Notes
{
    // Swept-back wings and a forked tail, like a swift's. It is turned four ways, so it is lit along its axis and not from above.
    private static readonly SKPath Arrow = Svg("M0 100L-98-6L-74-34L-36-16L-38-88L0-72L38-88L36-16L74-34L98-6Z").Blunted(15);

    public static void AddTo(Atlas atlas)
    {
        atlas.AddCentred("arrow", 224, DrawArrow);
        atlas.AddCentred("arrow_back", 224, canvas =>
        {
            canvas.Fill(Circle(0, 0, 110), Ink.Sheer(0.8f));
            canvas.Stroke(Circle(0, 0, 107.5f), Dusk, 5);
        });
        atlas.AddCentred("arrow_glow", 320, canvas => canvas.Halo(0, 0, 160, Shine.Sheer(0.85f)));
        atlas.AddCentred("receptor", 224, canvas =>
        {
            canvas.Fill(Arrow, Ink.Sheer(0.35f));
            // The ink is 10 pixels wider than the pale line over it, so 5 show on either side.
            canvas.Stroke(Arrow, Ink, 19);
            canvas.Stroke(Arrow, Face, 9);
        });
        atlas.AddCentred("ring", 256, canvas =>
        {
            canvas.Stroke(Circle(0, 0, 118), Ink, 18);
            canvas.Stroke(Circle(0, 0, 118), Shine, 10);
        });
        // A bottom of 200 pushes the rounded end out of the 70-pixel picture and leaves straight
        // sides only; 69 brings the end into view with the same columns, so the two pieces join.
        atlas.Add("hold", 128, 70, canvas => Trail(canvas, bottom: 200), border: 1);
        atlas.Add("hold_end", 128, 70, canvas => Trail(canvas, bottom: 69), border: 1);
        atlas.Add("lane", 224, 256, Lane, border: 1);
        atlas.AddCentred("spark", 48, canvas =>
        {
            canvas.Halo(0, 0, 20, Shine.Sheer(0.6f));
            canvas.Fill(Carving.Twinkle(23), Shine);
        });
    }

    private static void DrawArrow(SKCanvas canvas)
    {
        canvas.Inked(Arrow, Face, 9);
        canvas.Within(Arrow, () =>
        {
            canvas.Fill(Svg("M-60-100H60V-27L0 22L-60-27Z"), Shade);
            canvas.Stroke(Arrow, Shade.Toward(Lip, 0.6f), 14);
        });
        canvas.Stroke(Svg("M-62-3L0 60L62-3"), Shine, 17);
    }

    private static void Trail(SKCanvas canvas, float bottom)
    {
        // Each layer ends at bottom + 14 - inset and its corner is half its width, which makes the
        // end a half circle. For a bottom of 69, the ink is 100 wide and ends at 69, and the white
        // core is 20 wide and ends at 29.
        foreach (var (inset, color) in new[] { (14, Ink), (26, Shade.Toward(Lip, 0.6f)), (36, Face), (54, Shine) })
            canvas.Fill(Box(inset, -100, 128 - 2 * inset, bottom + 114 - inset, 64 - inset), color);
    }

    private static void Lane(SKCanvas canvas)
    {
        // A smooth step from 0 to 1. It needs no lower limit, because the shares passed in are
        // never negative.
        static float Ease(float share) => share >= 1 ? 1 : share * share * (3 - 2 * share);

        using var paint = new SKPaint();
        for (var y = 0; y < 256; y++)
        {
            for (var x = 0; x < 224; x++)
            {
                // The two fades multiply: at y 100 and x 18 each gives 0.5, so the opacity is
                // 0.25. It is full from y 200 down, for x from 36 to 187.
                paint.Color = Shine.Sheer(Ease(y / 200f) * Ease(Math.Min(x, 223 - x) / 36f));
                canvas.DrawRect(x, y, 1, 1, paint);
            }
        }
    }
}
