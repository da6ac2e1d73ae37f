/*
 * Draws plants onto a Skia canvas as flat filled shapes, through extension methods on SKCanvas.
 * Tree is built from Clump: dark clumps first, then the trunk, then a second set of clumps in
 * front of it, while Tuft and Frond work alone. Clump and Frond share the Leaf outline, which they
 * place, turn and scale. The caller's Random is used up in drawing order, so adding, dropping or
 * moving a roll changes whatever the same dice draw afterwards.
 */
using SkiaSharp;
using Zuv.ContentBuilder.Drawing;
using static Zuv.ContentBuilder.Drawing.Shapes;
using static Zuv.ContentBuilder.Stages.Kit.Brushwork;

namespace Zuv.ContentBuilder.Stages.Kit;

internal static class Foliage
{
    /// <summary>One leaf, 100 long, pointing up from the origin.</summary>
    public static readonly SKPath Leaf = Svg("M0 0C-30-24-24-70 0-100C24-70 30-24 0 0Z");

    extension(SKCanvas canvas)
    {
        /// <summary>A scalloped mass of leaves.</summary>
        public void Clump(Random dice, float x, float y, float radius, SKColor color, bool inked = false)
        {
            // Wider masses get more lobes, so that scallops stay small: radius 100 gives 9 + 8 =
            // 17. Each corner strays at most a quarter of a step from its bearing, which keeps the
            // corners in order around the rim. ToArray fixes the rolls; a lazy sequence would roll
            // new corners every time it was read.
            var lobes = 9 + (int)(radius / 12);
            var corners = Enumerable.Range(0, lobes)
                .Select(i => Carving.Bearing((i + dice.Between(-0.25f, 0.25f)) * 360 / lobes, radius * dice.Between(0.9f, 1.05f)))
                .Select(corner => new SKPoint(x + corner.X, y + corner.Y * 0.7f))
                .ToArray();
            var arcs = corners.Select((from, i) =>
            {
                var to = corners[(i + 1) % lobes];
                // An arc's radius must be at least half its chord. At 0.58 of the chord each lobe
                // bulges to a little less than a semicircle.
                var bend = SKPoint.Distance(from, to) * 0.58f;
                return $"A{bend} {bend} 0 0 1 {to.X} {to.Y}";
            });
            var clump = Svg($"M{corners[0].X} {corners[0].Y}{string.Concat(arcs)}Z");
            if (inked)
                canvas.Stroke(clump, Palette.Ink, 5);
            canvas.Fill(clump, color);
            canvas.Edged(clump, color.Darker(0.22f), 0, -radius * 0.3f);
            var light = color.Toward(new SKColor(0xFFA8F0D0), inked ? 0.2f : 0.09f);
            canvas.Edged(clump, light, 0, 3 + radius * 0.05f);
            // Inked clumps carry more leaves: radius 90 gives 10 of them, against 3 without ink.
            // Turning by 130 to 230 degrees makes the upright Leaf hang downwards.
            for (var i = 0; i < radius / (inked ? 9 : 30); i++)
            {
                var leaf = Leaf.Placed(
                    x + dice.Between(-0.7f, 0.7f) * radius,
                    y + dice.Between(-0.45f, 0.2f) * radius,
                    dice.Between(130, 230),
                    0.12f);
                canvas.Fill(leaf, light);
            }
        }

        /// <summary>A broad tree, 500 tall, standing on the origin.</summary>
        public void Tree(Random dice, SKColor bark, SKColor leaves, bool inked = false)
        {
            // These go behind the trunk, so the crown has depth where the front clumps leave gaps.
            foreach (var (x, y, radius) in new[] { (-130, -290, 90), (130, -300, 95), (0, -340, 130) })
                canvas.Clump(dice, x, y, radius, leaves.Darker(0.3f), inked);
            var trunk = Svg("M-46 0Q-18-20-20-140Q-30-200-120-270L-108-282Q-40-240-12-196L-8-330"
                + "H12L16-220Q50-270 110-300L118-286Q40-230 24-150Q20-20 50 0Z");
            if (inked)
                canvas.Solid(trunk, bark);
            else
                canvas.Fill(trunk, bark);
            canvas.Line("M-8-20q6-40 2-70M8-70q-3-40 2-76M14-10q-5-16-5-34", bark.Darker(0.35f), 2.5f);
            foreach (var (x, y, radius) in new[]
            {
                (0, -440, 100), (-110, -390, 92), (115, -395, 90), (-165, -315, 68), (170, -325, 66), (10, -355, 80),
            })
                canvas.Clump(
                    dice, x + dice.Between(-12, 12), y + dice.Between(-10, 10), radius, dice.Weathered(leaves, 0.1f), inked);
        }

        /// <summary>Blades fanning out of one root.</summary>
        public void Tuft(Random dice, float x, float y, float height, SKColor color)
        {
            foreach (var lean in Every(0.25f, -0.5f, 0.5f))
            {
                // Outer blades are shorter: at a lean of ±0.5 the length is 0.7 of the middle
                // one's, before the roll.
                var (length, half) = (height * dice.Between(0.7f, 1.1f) * (1 - Math.Abs(lean) * 0.6f), height * 0.07f);
                var (root, tip) = (x + lean * height * 0.3f, x + lean * height * 1.2f);
                var (left, right, top) = (root - half, root + half, y - length);
                canvas.Flat($"M{left} {y}Q{left} {y - length * 0.6f} {tip} {top}Q{right} {y - length / 2} {right} {y}Z", color);
            }
        }

        /// <summary>A stem with leaves in pairs that shrink towards its tip.</summary>
        public void Frond(string stem, int pairs, float leafLength, SKColor color)
        {
            canvas.Line(stem, color, leafLength * 0.07f);
            foreach (var (index, (x, y, degrees)) in Along(stem, pairs).Index())
            {
                // The stem has to run from root to tip, because the shrinking follows the index:
                // with 5 pairs the last has 0.56 of the full size. Multiplying by the float first
                // avoids an integer division.
                var scale = leafLength / 100 * (1 - 0.55f * index / pairs);
                // Adding 90 degrees lays a leaf along the stem, as for the tip below, so 35 and
                // 145 spread the pair 55 degrees to either side.
                canvas.Fill(Leaf.Placed(x, y, degrees + 35, scale), color);
                canvas.Fill(Leaf.Placed(x, y, degrees + 145, scale), color);
            }

            var tip = Along(stem, 100).Last();
            canvas.Fill(Leaf.Placed(tip.X, tip.Y, tip.Degrees + 90, leafLength / 220), color);
        }
    }
}
