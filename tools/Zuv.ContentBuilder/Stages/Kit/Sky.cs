/*
 * Draws the night sky's stars, moon and clouds onto a Skia canvas, through extension methods that
 * don't call one another. Stars and Cloud take the caller's Random, so their look depends on the
 * rolls made before them; FullMoon rolls nothing. Later shapes cover earlier ones, so stars belong
 * before the moon, and both before the clouds that pass over them.
 */
using SkiaSharp;
using Zuv.ContentBuilder.Drawing;
using static Zuv.ContentBuilder.Drawing.Palette;
using static Zuv.ContentBuilder.Drawing.Shapes;

namespace Zuv.ContentBuilder.Stages.Kit;

internal static class Sky
{
    extension(SKCanvas canvas)
    {
        /// <summary>Stars that thin out and dim towards the horizon.</summary>
        public void Stars(Random dice, int count, float horizon)
        {
            for (var i = 0; i < count; i++)
            {
                // The power pulls values towards 0, the top of the stage: a roll of 0.5 becomes
                // about 0.41. The same depth dims the star, down to 0.3 of its rolled strength at
                // the horizon.
                var depth = float.Pow(dice.NextSingle(), 1.3f);
                var (x, y) =
                    (dice.Between(-StageSet.HalfWidth, StageSet.HalfWidth), float.Lerp(-StageSet.HalfHeight, horizon, depth));
                var star = i % 16 == 0 ? Carving.Twinkle(dice.Between(6, 10)) : Circle(0, 0, dice.Between(1.1f, 2.2f));
                canvas.Fill(star.Placed(x, y), new SKColor(0xFFD8DEFF).Sheer(dice.Between(0.3f, 0.8f) * (1 - depth * 0.7f)));
            }
        }

        /// <summary>A full moon in rings of haze, which reach to 2.4 times its radius.</summary>
        public void FullMoon(float x, float y, float radius, SKColor color) => canvas.At(x, y, () =>
        {
            // The rings overlap, so the haze builds up towards the disc: one layer at the rim,
            // three next to the moon.
            foreach (var ring in new[] { 235, 175, 130 })
                canvas.Misted(Circle(0, 0, ring), color.Sheer(0.05f), 1.5f);
            var (disc, sea) = (Circle(0, 0, 100), color.Toward(Haze, 0.14f));
            canvas.Fill(disc, color);
            canvas.Within(disc, () =>
            {
                canvas.Flat("M-58-48Q-40-78-12-66Q8-58-4-38Q-14-26-28-22Q-30 2-52 0Q-74-8-58-48Z", sea);
                foreach (var crater in new[]
                {
                    Circle(36, -30, 15), Circle(14, 36, 22), Circle(58, 14, 8), Circle(-40, 46, 9), Circle(28, -68, 6),
                })
                {
                    canvas.Fill(crater, sea);
                    canvas.Edged(crater, sea.Toward(Haze, 0.12f), 3, 3);
                }
            });
            canvas.Edged(disc, Haze.Sheer(0.16f), 13, -9);
        }, scaleX: radius / 100);

        /// <summary>A long cloud with a flat underside and moonlight on its back.</summary>
        public void Cloud(Random dice, float x, float y, float width, SKColor color, SKColor light)
        {
            var cloud = Box(x - width / 2, y - width * 0.04f, width, width * 0.04f, width * 0.02f);
            foreach (var place in Brushwork.Every(0.12f, -0.36f, 0.36f))
            {
                // Billows are largest just left of the middle. For a width of 400, the one at
                // place 0 has a radius of about 46 and the one at 0.36 about 19, before the roll.
                var radius = width * (0.125f - Math.Abs(place + 0.05f) * 0.19f) * dice.Between(0.8f, 1.15f);
                var billow = Oval(x + place * width, y - width * 0.025f, radius * 1.25f, radius);
                // Cutting each billow off at y - 1 keeps the underside flat, and still leaves it
                // overlapping the base box, which ends at y.
                cloud = cloud.Plus(billow.Less(Box(x - width, y - 1, width * 2, width)));
            }

            canvas.Fill(cloud, color);
            canvas.Edged(cloud, light, -2, 4);
            canvas.Fill(Box(x + dice.Between(-0.4f, 0) * width, y + 7, width * 0.5f, 7, 3.5f), color);
        }
    }
}
