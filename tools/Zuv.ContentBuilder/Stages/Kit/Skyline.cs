/*
 * Builds a row of random buildings and hands it to a StageSet. AddTo paints the row through Draw,
 * which also returns the centres of the unlit windows; some of these then get a glowing sprite
 * that Blink switches on and off. Both the row and the choice of windows start from a new
 * Random(Seed), so the same values give the same skyline each time. Window gives the painted panes
 * and the sprite one shape.
 */
using SkiaSharp;
using Zuv.ContentBuilder.Drawing;
using static Zuv.ContentBuilder.Drawing.Shapes;
using static Zuv.ContentBuilder.Stages.Kit.Brushwork;

namespace Zuv.ContentBuilder.Stages.Kit;

/// <summary>A row of buildings across the whole stage.</summary>
/// <param name="Ground">Where they stand.</param>
/// <param name="Height">How tall they may be at a given x.</param>
/// <param name="Size">The scale of their widths and windows.</param>
internal sealed record Skyline(int Seed, float Ground, Func<float, float> Height, float Size, SKColor Wall, SKColor Light)
{
    // Each is 100 wide and stands on y = 0.
    private static readonly string[] Roofs =
    [
        "M-3 1V-6H103V1ZM14 0V-20H46V0ZM70 0V-44H72V0Z",
        "M12 1V-26H26V-48H40V-62H47L50-116L53-62H60V-48H74V-26H88V1Z",
        "M-4 1L50-44L104 1ZM72 0V-44H85V0Z",
        "M-3 1V-5H103V1ZM54 0V-16H51V-46L68-58L85-46V-16H82V0H79V-16H57V0Z",
        "M10 1V-10H16C16-42 40-50 47-52L50-80L53-52C60-50 84-42 84-10H90V1Z",
        "M0 1L13-28H87L100 1ZM22 0V-42H36V0ZM24-40V-50H28V-40ZM30-40V-50H34V-40Z",
        "M0 1V-10H14V-24H28V-38H42V-50H58V-38H72V-24H86V-10H100V1Z",
        "M-3 1V-6H103V1ZM56 0V-14H88V0ZM24 0V-26H12V-28H24V-35H15V-37H35V-35H26V-28H38V-26H26V0Z",
        "M0 1V-14H70V1ZM8 0V-24H30V0Z",
    ];

    /// <summary>
    /// Scaled anew for every row of windows in Draw: 0.2 becomes 0.04, 0.1, 0.2 or 0.52.
    /// </summary>
    public float LitShare { get; init; } = 0.2f;

    /// <summary>Adds the row to a set, and leaves a few of its dark windows to be switched on and off.</summary>
    public void AddTo(StageSet set, string name, SKRect area, SKColor fog, float detail, int busyWindows = 0)
    {
        List<SKPoint> dark = [];
        set.Paint(name, area, canvas =>
        {
            // The code below reads this list, so it relies on Paint having run this callback by
            // the time it returns.
            dark = Draw(canvas);
            canvas.Fog(float.Lerp(area.Top, Ground, 0.4f), Ground, fog);
        }, detail);
        if (busyWindows == 0)
            return;

        // Cut around the origin, so the sprite's centre lands exactly on a window's centre. The
        // area reaches 30 each way, which holds the whole halo while Size is at most about 1.15.
        var window = set.Cut($"{name}_window", StageSet.Around(0, 0, 30, 30), canvas =>
        {
            canvas.Halo(0, 0, 26 * Size, Light.Sheer(0.35f));
            canvas.Fill(Window(0, 0), Light.Lighter(0.3f));
        });
        // Keeps windows near the middle and above 40% of the greatest height there; y grows
        // downwards, so higher means smaller.
        var inView = dark.Where(place => Math.Abs(place.X) < 850 && place.Y < Ground - Height(place.X) * 0.4f).ToArray();
        new Random(Seed).Shuffle(inView);
        // Groups of five run at different speeds and drift out of step: 12 windows make groups of
        // 5, 5 and 2, shown for 1.6, 2.3 and 3 seconds.
        foreach (var (index, places) in inView.Take(busyWindows).Chunk(5).Index())
            set.Blink(window, places, show: 1.6f + index * 0.7f, fade: 0.9f, pause: 0.3f + index * 0.15f);
    }

    /// <returns>The windows that are dark.</returns>
    public List<SKPoint> Draw(SKCanvas canvas)
    {
        var dice = new Random(Seed);
        List<SKPoint> dark = [];
        var (left, roof) = (-StageSet.HalfWidth - 20, 0);
        while (left < StageSet.HalfWidth)
        {
            var columns = dice.Next(3, 7);
            var width = (columns * 17 + 14) * Size;
            var top = Ground - Height(left + width / 2) * dice.Between(0.5f, 1);
            var wall = Wall.Darker(dice.Between(0, 0.22f));
            // A step of 1 to Roofs.Length - 1 can't come back to the same index, so neighbours
            // never share a roof.
            roof = (roof + dice.Next(1, Roofs.Length)) % Roofs.Length;
            // The extra 1 of width reaches under the next building and hides the seam between
            // them.
            var building = Box(left, top, width + 1, Ground - top).Plus(Svg(Roofs[roof]).Placed(left, top, scale: width / 100));
            canvas.Fill(building, wall);
            canvas.Edged(building, wall.Toward(new SKColor(0xFFB9B4FF), 0.13f), -2.5f * Size, 2.5f * Size);
            canvas.Fill(Box(left, top + 7 * Size, width, 2.5f * Size), Palette.Ink.Sheer(0.14f));
            foreach (var y in Every(23 * Size, top + 25 * Size, Ground - 8))
            {
                var share = LitShare * dice.Pick(0.2f, 0.5f, 1, 2.6f);
                // Leaves equal margins: 4 columns at Size 1 are 82 wide, with centres from 15.5 to
                // 66.5.
                foreach (var x in Enumerable.Range(0, columns).Select(column => left + (15.5f + column * 17) * Size))
                {
                    var lit = dice.Chance(share);
                    // Rolled for dark windows too, so a window's being lit doesn't shift the later
                    // rolls. Light weakens away from the singers, to 0.55 from x = ±500 outwards.
                    var glow = dice.Between(0.35f, 1) * float.Lerp(1, 0.55f, Math.Min(Math.Abs(x) / 500, 1));
                    canvas.Fill(Window(x, y), lit ? wall.Toward(Light, glow) : wall.Toward(Palette.Ink, 0.16f));
                    if (!lit)
                        dark.Add(new SKPoint(x, y));
                }
            }

            left += width;
        }

        return dark;
    }

    private SKPath Window(float x, float y) => Box(x - 4 * Size, y - 6 * Size, 8 * Size, 12 * Size, Size);
}
