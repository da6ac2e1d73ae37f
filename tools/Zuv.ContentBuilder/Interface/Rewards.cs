/*
 * Draws the pictures for crystals, the extra life and the multiplier. One crystal routine serves
 * both the single gem and the pile, which repeats it at different places, turns and sizes. The
 * multiplier's bar and arrow are separate pictures, and all of the drawing here is done about the
 * centre of its picture.
 */
using SkiaSharp;
using Zuv.ContentBuilder.Drawing;
using static Zuv.ContentBuilder.Drawing.Palette;
using static Zuv.ContentBuilder.Drawing.Shapes;

namespace Zuv.ContentBuilder.Interface;

/// <summary>What the player can win: crystals, the extra life and the multiplier.</summary>
internal static class Rewards
{
    private static readonly SKPath Gem = Svg("M-31-44H31L56-12L0 54L-56-12Z").Blunted(6);

    /// <summary>
    /// Triangles to lie over Gem. They leave two parts of it uncovered, one at the upper right
    /// below the top edge and the large one down the middle, where the Crystal colour of the base
    /// fill shows.
    /// </summary>
    private static readonly (string Outline, SKColor Color)[] Facets =
    [
        ("M-31-44L-23-12L0-44Z", 0xFFE4FCFF), ("M0-44L-23-12H23Z", 0xFFA6F3FF), ("M-31-44L-56-12H-23Z", 0xFF93EEFF),
        ("M31-44L23-12H56Z", 0xFF30B9F2), ("M-56-12H-23L0 54Z", 0xFF36C3F5), ("M56-12H23L0 54Z", 0xFF2583E0),
    ];

    public static void AddTo(Atlas atlas)
    {
        atlas.AddCentred("crystal", 128, canvas => DrawCrystal(canvas, 0, -3, 0, 1));
        atlas.AddCentred("crystal_pile", 400, Pile);
        atlas.AddCentred("heart", 256, Heart);
        atlas.Add("multiplier_bar", 1320, 130, canvas => canvas.At(660, 65, () => MultiplierBar(canvas)));
        atlas.AddCentred("multiplier_arrow", 112, MultiplierArrow);
    }

    private static void DrawCrystal(SKCanvas canvas, float x, float y, float degrees, float scale) => canvas.At(x, y, () =>
    {
        // The canvas is scaled here, so the division keeps the outline 7 pixels thick in the
        // picture: at a scale of 2.05 it is about 3.41 units.
        canvas.Inked(Gem, Crystal, 7 / scale);
        // The facets have sharp corners and Gem has blunted ones, so the clip trims what would
        // stick out over the ink.
        canvas.Within(Gem, () =>
        {
            foreach (var (outline, color) in Facets)
                canvas.Fill(Svg(outline), color);
        });
        canvas.Fill(Carving.Twinkle(15).Placed(-23, -12), SKColors.White);
    }, degrees, scale);

    private static void Pile(SKCanvas canvas)
    {
        (float X, float Y, float Degrees, float Scale)[] gems =
        [
            (-100, 28, -34, 1.2f), (102, 24, 30, 1.25f), (-136, 104, -58, 0.9f), (138, 104, 52, 0.9f), (0, -8, -4, 2.05f),
            (-72, 102, -18, 1.1f), (74, 100, 20, 1.15f), (0, 124, 4, 0.9f),
        ];
        // Ink behind the gems fills the gaps between them. The gems are then painted in list
        // order, so the last three lie in front of the foot of the big one.
        canvas.Fill(Oval(0, 148, 176, 32), Ink);
        canvas.Fill(Box(-130, 0, 260, 150), Ink);
        foreach (var (x, y, degrees, scale) in gems)
            DrawCrystal(canvas, x, y, degrees, scale);
        foreach (var (x, y, radius) in new[] { (-138, -96, 28), (128, -116, 36), (172, -60, 15), (-84, -148, 15) })
            canvas.Fill(Carving.Twinkle(radius).Placed(x, y), Moon);
    }

    private static void Heart(SKCanvas canvas)
    {
        var heart = Svg(
            "M0-56C22-112 114-108 114-28C114 28 50 76 10 102Q0 108-10 102C-50 76-114 28-114-28C-114-108-22-112 0-56Z");
        canvas.Inked(heart, new SKColor(0xFFFF3D7F), 10);
        canvas.Edged(heart, new SKColor(0xFFCC1468), -12, -20);
        canvas.Edged(heart, new SKColor(0xFFFF86AE), 4, 9);
        canvas.Stroke(Svg("M-88-34Q-84-66-54-68"), SKColors.White, 15);
        canvas.Fill(Circle(-84, -8, 7), SKColors.White);
    }

    private static void MultiplierBar(SKCanvas canvas)
    {
        // With 6 pixels of ink this reaches 660 and 65 from the centre, the very edge of the 1320
        // by 130 picture.
        var frame = Box(-654, -59, 1308, 118, 44);
        canvas.Inked(frame, Haze, 6);
        canvas.Edged(frame, new SKColor(0xFF8E7DE0), 0, 4);
        var track = Box(-640, -45, 1280, 90, 32);
        canvas.Stroke(track, Ink, 10);
        canvas.Within(track, () =>
        {
            // Widest first: each narrower box covers the middle of the last, so the two sides
            // mirror each other, with borders at 140 and 410. The boxes are taller than the track,
            // so the clip hides the ink along their tops and bottoms.
            foreach (var (reach, color) in new (int, SKColor)[] { (640, 0xFF7458E8), (410, 0xFFF02FAE), (140, 0xFFFFBE1A) })
            {
                var sector = Box(-reach, -60, reach * 2, 120);
                canvas.Fill(sector, color);
                canvas.Fill(Box(-reach, -45, reach * 2, 40), SKColors.White.Sheer(0.16f));
                canvas.Stroke(sector, Ink, 7);
            }
        });
        canvas.Edged(track, Ink.Sheer(0.25f), 0, -10);
        foreach (var (x, y, radius) in new[] { (-104, -16, 17), (102, 24, 13), (-84, 14, 8) })
            canvas.Fill(Carving.Twinkle(radius).Placed(x, y), Moon);
    }

    private static void MultiplierArrow(SKCanvas canvas)
    {
        var pointer = Svg("M-44-46H44V-6L0 52L-44-6Z").Blunted(16);
        canvas.Inked(pointer, SKColors.White, 7);
        canvas.Edged(pointer, Tintable.Lip.Toward(SKColors.White, 0.4f), 0, -12);
        canvas.Fill(Circle(0, -14, 11), LaneRight);
    }
}
