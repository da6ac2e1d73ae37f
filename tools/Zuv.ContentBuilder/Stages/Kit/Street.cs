/*
 * Draws street furniture onto a Skia canvas, through extension methods on SKCanvas. Most of them
 * move the origin to the given point with At and then draw upwards from it, in negative y; Festoon
 * instead follows a wire given in stage coordinates. Parts are drawn from back to front, so later
 * ones hide the ends of earlier ones. Lantern and Festoon glow by themselves and go on after
 * Lighting.Apply, which multiplies what is already there by its dark ambient colour.
 */
using SkiaSharp;
using Zuv.ContentBuilder.Drawing;
using static Zuv.ContentBuilder.Drawing.Palette;
using static Zuv.ContentBuilder.Drawing.Shapes;
using static Zuv.ContentBuilder.Stages.Kit.Brushwork;

namespace Zuv.ContentBuilder.Stages.Kit;

/// <summary>Furniture found all over the city. Each piece stands on the point that it is given.</summary>
internal static class Street
{
    public static readonly SKColor Lamplight = new(0xFFFFD08A);
    public static readonly SKColor Timber = new(0xFFB9855A);
    public static readonly SKColor Brass = new(0xFFE2B055);

    extension(SKCanvas canvas)
    {
        /// <summary>A cast-iron post for a <see cref="Lantern"/>.</summary>
        public void LampPost(float x, float y, float height, SKColor iron) => canvas.At(x, y, () =>
        {
            canvas.Shadow(0, 0, 36);
            // The arms and the collar hang from the top, at 62 - height, while the base is fixed.
            // Keep the height well above 142, where the collar would meet the slab at -80.
            canvas.Mirrored(() => canvas.Rod($"M0 {62 - height}q26-6 26-26q0-10-9-10q-7 1-6 8", iron, 2.5f));
            canvas.Solid($"M-7-70L-4.5 {-height}H4.5L7-70Z", iron);
            canvas.Solid("M-20 0V-14L-14-20L-11-72H11L14-20L20-14V0Z", iron);
            canvas.Slab(-14, -80, 28, 9, iron, 4);
            canvas.Slab(-9, 62 - height, 18, 7, iron, 3);
            // The flat top lies at -height and is 30 wide, so a Lantern, 28 wide at its foot,
            // stands on it when given y - height.
            canvas.Solid($"M-15 {-height}h30l-10 14h-10z", iron);
        });

        /// <summary>A burning lantern; draw it after the lighting.</summary>
        public void Lantern(float x, float y, float brightness = 1) => canvas.At(x, y, () =>
        {
            // The iron ignores the brightness, which scales only the halo, the glass and the
            // flame.
            var iron = Night.Toward(Haze, 0.2f);
            canvas.Halo(0, -24, 110, Lamplight.Sheer(0.26f * brightness));
            canvas.Inked(Svg("M-14 0L-22-46H22L14 0Z"), iron.Toward(Lamplight, 0.8f * brightness), 2.6f);
            canvas.Fill(Oval(0, -20, 6, 11), Moon.Sheer(brightness));
            canvas.Line("M-7 0L-11-46M7 0L11-46", iron, 2);
            canvas.Solid("M-28-46Q-10-54-6-68H6Q10-54 28-46Z", iron);
            canvas.Solid(Circle(0, -73, 4), iron);
        });

        /// <summary>A string of burning bulbs; draw it after the lighting.</summary>
        public void Festoon(string wire, int bulbs, float brightness, params SKColor[] colors)
        {
            canvas.Line(wire, Ink, 2.4f);
            foreach (var (index, (x, y, _)) in Along(wire, bulbs).Index())
            {
                // The colours repeat along the wire: with 3 of them, the fourth bulb takes the
                // first again. At least one is needed, as the remainder by zero throws.
                var color = colors[index % colors.Length];
                canvas.Halo(x, y + 13, 30, color.Sheer(0.3f * brightness));
                // The cap ends at y + 8 and the bulb begins at y + 6.5, so they join without a
                // gap. Bulbs hang straight down, however the wire slopes.
                canvas.Fill(Box(x - 3, y - 1, 6, 9, 1), Ink);
                canvas.Fill(Oval(x, y + 13, 5, 6.5f), Dusk.Toward(color, brightness));
            }
        }

        public void Bench(float x, float y, SKColor iron) => canvas.At(x, y, () =>
        {
            canvas.Shadow(0, 0, 112);
            canvas.Mirrored(() => canvas.Rod("M76-92V-8", iron, 5));
            foreach (var top in Every(15, -96, -66))
                canvas.Slab(-92, top, 184, 9, Timber, 3);
            canvas.Solid("M-92-48H92L100-38V-32H-100V-38Z", Timber);
            // The armrests come last, in front of both the backrest and the seat.
            canvas.Mirrored(() => canvas.Rod("M88-66Q104-68 102-54Q100-46 90-44M88-30Q100-18 90-8Q88-2 96-1", iron, 5));
        });

        // The given point is the middle of the bottom edge; the origin moves to the top left
        // corner, so the drawing inside runs downwards.
        public void Crate(float x, float y, float width, float height, SKColor wood) => canvas.At(x - width / 2, y - height, () =>
        {
            canvas.Slab(0, 0, width, height, wood.Darker(0.18f));
            // Ending at height - 1 leaves out a seam on the bottom edge: a height of 80 gives
            // seams at 20, 40 and 60.
            foreach (var seam in Every(height / 4, height / 4, height - 1))
                canvas.Line($"M0 {seam}h{width}", wood.Darker(0.5f), 1.6f);
            // The brace goes on before the frame, whose four slabs cover its ends.
            canvas.Rod($"M9 {height - 9}L{width - 9} 9", wood, 8);
            canvas.Slab(0, 0, 10, height, wood);
            canvas.Slab(width - 10, 0, 10, height, wood);
            canvas.Slab(0, 0, width, 9, wood);
            canvas.Slab(0, height - 9, width, 9, wood);
        });

        /// <summary>The buskers' upturned hat, with the night's takings.</summary>
        public void TipHat(float x, float y) => canvas.At(x, y, () =>
        {
            var felt = new SKColor(0xFF5A4A8C);
            canvas.Shadow(2, 0, 40);
            canvas.Solid("M-28-26Q-30 2 0 2Q30 2 28-26Z", felt);
            canvas.Line("M-25-15Q0-6 25-15", new SKColor(0xFFD9587E), 6);
            canvas.Solid(Oval(0, -27, 42, 11), felt.Lighter(0.1f));
            canvas.Fill(Oval(0, -27, 26, 6.5f), Ink);
            // The first three coins lie in the hat's opening, the other three on the ground around
            // it, so they must follow the brim and the dark inside.
            foreach (var (left, top) in new[] { (-11, -26), (11, -26), (0, -28), (56, 2), (70, -6), (-56, 5) })
                canvas.Inked(Oval(left, top, 7, 3), Brass.Lighter(), 1.4f);
        });

        /// <summary>A roosting bird that faces right.</summary>
        public void Bird(float x, float y, SKColor body, SKColor wing, float facing = 1) => canvas.At(x, y, () =>
        {
            canvas.Line("M-2 0v-9M4 0v-9", Brass.Darker(), 2);
            canvas.Inked(Svg("M16-35l11 4l-11 3z"), Brass, 1.5f);
            canvas.Solid("M-28-22Q-10-22 0-27Q0-41 10-41Q19-41 18-28Q22-8 2-7Q-14-7-28-22Z", body);
            canvas.Flat("M-27-21Q-8-25 4-24Q10-12-2-11Q-14-11-27-21Z", wing);
            canvas.Line("M9-34q2.500 2 5 0", Ink, 1.5f);
        }, scaleX: facing, scaleY: 1);
    }
}
