/*
 * Covers large areas with repeated, slightly irregular marks: paving, bricks, ripples, a light's
 * reflection and puddles. Paving and Brickwork first fill the whole area with a darker colour,
 * which stays visible as joints between the stones laid over it. Paving calls Grain for wooden
 * planks; the other methods work alone. Apart from Puddle, they draw on the caller's Random, so a
 * change in the number of tiles or strokes alters whatever the same dice draw next.
 */
using SkiaSharp;
using Zuv.ContentBuilder.Drawing;
using static Zuv.ContentBuilder.Drawing.Shapes;
using static Zuv.ContentBuilder.Stages.Kit.Brushwork;

namespace Zuv.ContentBuilder.Stages.Kit;

/// <summary>Floors, walls and water.</summary>
internal static class Surfaces
{
    // The height at which the floors' lines would meet.
    private const float Vanishing = -160;

    extension(SKCanvas canvas)
    {
        /// <summary>Planks, flags or cobbles in perspective, from a back edge down to the bottom of the stage.</summary>
        /// <param name="tile">The size of one at the back edge.</param>
        /// <param name="wear">How round their corners are.</param>
        public void Paving(Random dice, float back, SKSize tile, SKColor color, float wear = 1, bool grained = false)
        {
            canvas.Fill(Strip(back, StageSet.HalfHeight), color.Darker(0.42f));
            // Needs a back edge below Vanishing and a tile height above 0; otherwise the scale
            // breaks down or y never reaches the bottom.
            for (var (y, row) = (back, 0); y < StageSet.HalfHeight; row++)
            {
                // The scale at this height, 1 at the back edge. With back at 240 it is 1 there and
                // 700 / 400 = 1.75 at the bottom of the stage.
                var far = (y - Vanishing) / (back - Vanishing);
                var next = y + tile.Height * float.Pow(far, 1.6f);
                var near = (next - Vanishing) / (back - Vanishing);
                // Odd rows shift by half a tile, and each row by up to a quarter more, so the
                // joints don't line up from row to row.
                var start = -StageSet.HalfWidth - tile.Width * (row % 2 * 0.5f + dice.Between(0, 0.25f));
                // Here x is measured at the back edge and multiplied by the scale when drawn, so
                // the right end is divided by it: at a scale of 2, x = 650 already reaches 1300.
                foreach (var x in Every(tile.Width, start, StageSet.HalfWidth / far))
                {
                    var (left, right) = (x + 1.2f, x + tile.Width - 1.2f);
                    // Using far for the upper corners and near for the lower ones makes the side
                    // joints point at (0, Vanishing).
                    var stone = Svg($"M{left * far} {y + far}H{right * far}L{right * near} {next - far}H{left * near}Z")
                        .Blunted(wear * far);
                    var tone = dice.Weathered(color, 0.16f);
                    canvas.Fill(stone, tone);
                    canvas.Edged(stone, tone.Lighter(0.1f), 0, 1.5f * far);
                    if (grained)
                        Grain(canvas, dice, stone.TightBounds, tone);
                }

                y = next;
            }
        }

        public void Brickwork(Random dice, SKPath wall, SKColor color, float length = 34)
        {
            canvas.Solid(wall, color.Darker(0.2f));
            var bounds = wall.TightBounds;
            // Bricks are laid over the wall's whole bounding box and clipped, so the wall may have
            // any outline.
            canvas.Within(wall, () =>
            {
                foreach (var (row, y) in Every(length * 0.42f, bounds.Top, bounds.Bottom).Index())
                {
                    // Odd courses start half a brick to the left: 17 for the default length of 34.
                    // One brick in five may stray much further from the wall's colour.
                    foreach (var x in Every(length, bounds.Left - row % 2 * length / 2, bounds.Right))
                        canvas.Fill(
                            Box(x + 1, y + 1, length - 2, length * 0.42f - 2, 2),
                            dice.Weathered(color, dice.Chance(0.2f) ? 0.3f : 0.08f));
                }
            });
        }

        /// <summary>Short level strokes that lengthen towards the viewer.</summary>
        public void Ripples(Random dice, float top, float bottom, int count, SKColor color)
        {
            for (var i = 0; i < count; i++)
            {
                // One roll sets height, length and thickness together: a stroke at the bottom has
                // 1.6 times its rolled length, one at the top 0.6.
                var depth = dice.NextSingle();
                var x = dice.Between(-StageSet.HalfWidth, StageSet.HalfWidth);
                canvas.Line(
                    $"M{x} {float.Lerp(top, bottom, depth)}h{dice.Between(14, 50) * (0.6f + depth)}", color, 1.4f + depth * 1.6f);
            }
        }

        /// <summary>The broken column that a light makes on water.</summary>
        public void Glitter(Random dice, float x, float top, float bottom, float width, SKColor color)
        {
            foreach (var y in Every(7, top, bottom))
            {
                // Runs from 0 at the top to 1 at the bottom, so bottom must differ from top. For a
                // width of 100, the lowest strokes are up to 130 long and up to 42 off centre, but
                // have only 0.15 of the colour's strength.
                var depth = (y - top) / (bottom - top);
                var length = width * dice.Between(0.25f, 1) * (0.6f + depth * 0.7f);
                var middle = x + dice.Between(-0.3f, 0.3f) * width * (0.4f + depth);
                canvas.Line($"M{middle - length / 2} {y}h{length}", color.Sheer(1 - depth * 0.85f), 2.2f + depth * 1.4f);
            }
        }

        // The outline reaches roughly 100 to either side of its middle, so size is about half the
        // puddle's width.
        public void Puddle(float x, float y, float size, SKColor water, SKColor glint) => canvas.At(x, y, () =>
        {
            var puddle = Svg(
                "M-96-2C-110-14-60-20-30-16C0-24 70-22 66-10C110-10 116 6 70 9C60 22-10 22-24 13C-60 18-110 10-96-2Z");
            canvas.Stroke(puddle, Palette.Ink.Sheer(0.25f), 9);
            canvas.Fill(puddle, water);
            canvas.Edged(puddle, Palette.Ink.Sheer(0.4f), 0, 3);
            canvas.Line("M-44-7h52M-16 1h70M-66 3h28M0 9h30", glint, 2.6f);
        }, scaleX: size / 100);
    }

    private static void Grain(SKCanvas canvas, Random dice, SKRect plank, SKColor tone)
    {
        for (var i = 0; i < 3; i++)
        {
            // A stroke starts at most 0.6 along the plank and is at most 0.3 long, so it ends by
            // 0.9 and stays clear of the right-hand nail at 0.93.
            var (x, y) =
                (plank.Left + plank.Width * dice.Between(0.12f, 0.6f), plank.Top + plank.Height * dice.Between(0.3f, 0.8f));
            canvas.Line(
                $"M{x} {y}q{plank.Width * 0.1f} {dice.Between(-2, 2)} {plank.Width * dice.Between(0.12f, 0.3f)} 0",
                tone.Darker(0.16f),
                1.3f);
        }

        foreach (var share in new[] { 0.07f, 0.93f })
            canvas.Fill(Oval(plank.Left + plank.Width * share, plank.MidY, 2.4f, 1.5f), tone.Darker(0.45f));
    }
}
