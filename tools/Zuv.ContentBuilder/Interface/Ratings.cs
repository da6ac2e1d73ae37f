/*
 * Draws the words that rate a hit, each in a Lettering with its own colours and depth. The local
 * Add gives them the same picture size and origin, and the pose passed to Lettering.Set carries
 * the mood through each letter's drop and turn.
 */
using SkiaSharp;
using Zuv.ContentBuilder.Drawing;
using static Zuv.ContentBuilder.Drawing.Palette;

namespace Zuv.ContentBuilder.Interface;

/// <summary>The four words that judge a hit, from radiant to limp.</summary>
internal static class Ratings
{
    public static void AddTo(Atlas atlas)
    {
        Add("rating_sick", Stellar);
        Add("rating_good", canvas => new Lettering(0xFFC4FF4D, 0xFF45D977, 0xFF178A66, 15)
            .Draw(canvas, Lettering.Set("GOOD", 158, (_, place) => (place * place * 10 - place * 8, place * 4 - 2))));
        Add("rating_bad", Shaky);
        // The pose grows with the square of the index, so the word tips over: the first letter has
        // a drop of -12 and a turn of -2, the last 20.4 and 19.6.
        Add("rating_shit", canvas => new Lettering(0xFFA69FC2, 0xFF7C749F, 0xFF474069, 11)
            .Draw(canvas, Lettering.Set("OOPS", 128, (index, _) => (index * index * 3.6f - 12, index * index * 2.4f - 2))));

        void Add(string name, Action<SKCanvas> draw) =>
            atlas.Add(name, 640, 260, canvas => canvas.At(320, 124, () => draw(canvas)));
    }

    private static void Stellar(SKCanvas canvas)
    {
        var style = new Lettering(0xFFFFEE70, 0xFFFF9F1A, 0xFFE0189A, 15);
        var letters = Lettering.Set("STELLAR!", 134, (_, place) => (place * place * 22 - place * 16 - 4, place * 8 - 3));
        var backing = Shapes.Svg("M-232 24Q0-32 238 2").Traced(76);
        // The bright band goes behind plate and letters alike; the narrower ink then covers its
        // inner part and leaves 6 pixels showing.
        style.Surround(canvas, Moon, 6, [backing, .. letters]);
        style.Surround(canvas, Ink, 0, backing);
        canvas.Fill(backing, Ink);
        style.Draw(canvas, letters);
        foreach (var (x, y, radius) in new[] { (-262, -66, 32), (-204, -90, 16), (150, 102, 24), (198, 108, 13) })
            canvas.Inked(Carving.Twinkle(radius).Placed(x, y), Moon, 4);
    }

    private static void Shaky(SKCanvas canvas)
    {
        var style = new Lettering(0xFF9FC0F0, 0xFF7388DB, 0xFF414595, 12);
        // Even letters sit 6 pixels up and turn anticlockwise, odd ones 7 down and turn clockwise.
        style.Draw(canvas, Lettering.Set("SHAKY", 134, (index, _) => index % 2 == 0 ? (-6, -7) : (7, 6)));
        var shivers = Shapes.Svg("M-238-26Q-250 2-236 30M-260-12Q-266 4-259 20M236-26Q248 2 234 30M258-12Q264 4 257 20");
        canvas.Inked(shivers.Traced(6), style.Bottom, 5);
    }
}
