using SkiaSharp;
using Zuv.ContentBuilder.Drawing;
using static Zuv.ContentBuilder.Characters.Rig.Shape;

namespace Zuv.ContentBuilder.Characters.Rig;

/// <summary>An animal's kind of eye, which can show any <see cref="Mood"/>.</summary>
internal sealed record Eye(SKColor Iris, SKColor Lid)
{
    /// <summary>How much of the eye the lid covers at rest.</summary>
    public float Droop { get; init; }

    /// <summary>Degrees that the resting lid slopes down to the nose.</summary>
    public float Scowl { get; init; }

    /// <summary>How far to the right it looks, as a share of its radius.</summary>
    public float Gaze { get; init; } = 0.2f;

    /// <summary>The share of the eye that the iris fills.</summary>
    public float IrisSize { get; init; } = 0.77f;

    public bool Lashes { get; init; }

    /// <summary>The colour of a shut eye's line, which must show against the face.</summary>
    public SKColor Crease { get; init; } = Palette.Ink;

    /// <param name="nose">1 when the nose is to the right of this eye, -1 when to the left.</param>
    public void Draw(Brush brush, Mood mood, float x, float y, float rx, float ry, int nose) => brush.At(x, y, 0, () =>
    {
        var (inner, outer) = (rx * 0.85f * nose, -rx * 0.85f * nose);
        var shut = mood switch
        {
            Mood.Blink => $"M {outer} {ry * 0.1f} Q 0 {ry * 0.8f} {inner} {ry * 0.1f}",
            Mood.Bliss => $"M {outer} {ry * 0.3f} Q 0 {-ry * 0.8f} {inner} {ry * 0.3f}",
            Mood.Wince => $"M {outer * 0.8f} {-ry * 0.5f} L {inner * 0.7f} {ry * 0.1f} L {outer * 0.9f} {ry * 0.5f}",
            _ => null,
        };
        if (shut is not null)
        {
            brush.Line(shut, 7, Crease);
            return;
        }

        if (Lashes)
            brush.Line(
                $"M 0 {-ry * 0.3f} Q {outer} {-ry * 0.3f} {outer * 1.55f} {-ry * 0.7f} M 0 0 "
                    + $"Q {outer} {ry * 0.1f} {outer * 1.6f} {-ry * 0.2f}",
                5);
        brush.Flat(Oval(0, 0, rx, ry), 0xFFFFFDF4, () =>
        {
            DrawPupil(brush, mood, rx, ry);
            DrawLid(brush, mood, rx, ry, nose);
        });
    });

    private void DrawPupil(Brush brush, Mood mood, float rx, float ry)
    {
        var x = rx * Gaze;
        switch (mood)
        {
            case Mood.Shock:
                brush.Patch(Oval(x / 2, 0, rx * 0.22f, ry * 0.24f), Palette.Ink);
                break;
            case Mood.Dizzy:
                var spiral = Enumerable.Range(0, 50).Select(i => Heading(i * 16) * i / 58).Select(p => $"{p.X * rx} {p.Y * ry}");
                brush.Line($"M {string.Join(' ', spiral)}", 2 + rx * 0.08f);
                break;
            default:
                brush.Patch(Oval(x, ry * 0.04f, rx * IrisSize, ry * IrisSize), Iris);
                brush.Patch(Oval(x * 1.25f, -ry * 0.04f, rx * IrisSize * 0.74f, ry * IrisSize * 0.78f), Palette.Ink);
                brush.Spots(SKColors.White, (x + rx * 0.3f, -ry * 0.26f, rx * 0.24f), (x - rx * 0.2f, ry * 0.34f, rx * 0.11f));
                break;
        }
    }

    private void DrawLid(Brush brush, Mood mood, float rx, float ry, int nose)
    {
        var (cover, slope) = mood switch
        {
            Mood.Easy => (Droop, Scowl),
            Mood.Fierce => (Math.Max(Droop, 0.28f), 17),
            Mood.Bright => (Droop / 2, -6),
            _ => (0f, 0f),
        };
        if (cover > 0)
            brush.At(0, ry * (2 * cover - 1), slope * nose, () =>
                brush.Flat($"M {-rx * 2} 4 Q 0 -10 {rx * 2} 4 V {-ry * 2} H {-rx * 2} Z", Lid));
    }
}
