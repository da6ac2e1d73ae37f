/*
 * Builds the icon set on 128-pixel pictures. Glyphs describes the white icons as paths around the
 * origin, composed from traced lines, boxes and SVG data; AddTo adds each under an icon_ prefix,
 * and Draw gives them one common outline and shaded edge. The alert icon is added apart, because
 * it needs colours of its own and a second layer.
 */
using SkiaSharp;
using Zuv.ContentBuilder.Drawing;
using static Zuv.ContentBuilder.Drawing.Shapes;

namespace Zuv.ContentBuilder.Interface;

/// <summary>White glyphs with an ink line, each within 52 pixels of the origin.</summary>
internal static class Icons
{
    public static void AddTo(Atlas atlas)
    {
        foreach (var (name, glyph) in Glyphs())
            atlas.AddCentred($"icon_{name}", 128, canvas => Draw(canvas, glyph, SKColors.White, new SKColor(0xFFD3CCF0)));

        atlas.AddCentred("icon_alert", 128, canvas =>
        {
            // Only the disc goes through Draw; the mark is filled flat on top of it and has no ink
            // line.
            Draw(canvas, Circle(0, 0, 52), new SKColor(0xFFFF3D5E), new SKColor(0xFFC9174B));
            canvas.Fill(Svg("M-12-36H12L8 11H-8Z").Blunted(9).Plus(Circle(0, 27, 10)), SKColors.White);
        });
    }

    /// <summary>
    /// Chained calls run from left to right, so a Less cuts only what stands before it and a later
    /// Plus can fill the hole again. The target works this way: a disc of 52 less one of 39 leaves
    /// the outer ring, then a ring from 30 to 19 and a dot of 11 go inside.
    /// </summary>
    private static (string Name, SKPath Glyph)[] Glyphs() =>
    [
        ("options", Circle(0, 0, 39).Plus(Around(Svg("M-10-53H10L15-30H-15Z").Blunted(6), 8)).Less(Circle(0, 0, 18))),
        ("skin", Svg("M-18-44Q0-26 18-44L36-38L54-10L37 2L29-7V44H-29V-7L-37 2L-54-10L-36-38Z").Swollen(2)),
        ("pause", Box(-36, -43, 28, 86, 10).Plus(Box(8, -43, 28, 86, 10))),
        ("play", Svg("M-34-54L56 0L-34 54Z").Blunted(18)),
        ("back", Line("M-8-35L-41 0L-8 35M-36 0H41", 23)),
        ("left", Line("M16-38L-21 0L16 38", 26)),
        ("right", Line("M-16-38L21 0L-16 38", 26)),
        ("close", Line("M-31-31L31 31M31-31L-31 31", 25)),
        ("check", Line("M-39 3L-13 29L39-29", 25)),
        ("lock", Box(-41, -12, 82, 62, 13).Plus(Line("M-23-8V-22A23 23 0 0 1 23-22V-8", 14))
            .Less(Circle(0, 11, 10), Box(-5, 12, 10, 23, 4))),
        ("ad", Box(-48, -14, 96, 62, 10).Less(Svg("M-12-3L21 17L-12 37Z").Blunted(5))
            .Plus(Box(-48, -11, 96, 22, 6).Less(Stripes("M-22-14h9l-12 28h-9z", 3, 28)).Placed(-2, -36, -9))),
        ("retry", Line("M33 20A38 38 0 1 1 24-29", 19).Plus(Svg("M52-54V-4H2Z").Blunted(9))),
        ("exit", Line("M0-42H-41V42H0", 16).Plus(Line("M-10 0H38M22-22L44 0L22 22", 17))),
        ("music", Svg("M-22-38L44-52V24H31V-22L-9-13V34H-22Z").Blunted(5).Plus(Oval(-29, 34, 20, 16), Oval(24, 24, 20, 16))),
        ("sound", Svg("M-52-19H-29L3-48V48L-29 19H-52Z").Blunted(8).Plus(Line("M19-16Q29 0 19 16M35-33Q58 0 35 33", 11))),
        ("voice", Box(-18, -53, 36, 68, 18).Plus(Line("M-33-4A33 33 0 0 0 33-4M0 30V47M-20 48H20", 11))),
        ("console", Box(-52, -42, 104, 84, 13).Less(Line("M-31-17L-12 0L-31 17M4 19H30", 11))),
        ("star", Carving.Starburst(5, 60, 29).Blunted(10).Placed(0, 4)),
        ("target", Circle(0, 0, 52).Less(Circle(0, 0, 39)).Plus(Circle(0, 0, 30).Less(Circle(0, 0, 19)), Circle(0, 0, 11))),
        ("miss", Svg("M0-26C10-54 52-50 52-13C52 13 22 35 0 49C-22 35-52 13-52-13C-52-50-10-54 0-26Z")
            .Less(Line("M3-34L-10-9L10 7L-3 27L1 52", 8))),
        ("clock", Circle(0, 0, 51).Less(Line("M0-31V2L22 16", 11))),
        ("trash", Svg("M-36-16H36L30 52H-30Z").Blunted(10).Less(Line("M-12 1V33M12 1V33", 9))
            .Plus(Box(-44, -41, 88, 17, 7), Box(-15, -53, 30, 18, 7))),
        ("edit", Svg("M-17-30H17V32L0 64L-17 32Z")
            .Blunted(5).Plus(Box(-17, -60, 34, 23, 8)).Less(Line("M-20 31H20", 5)).Placed(0, 0, 45)),
        ("folder", Svg("M-51-42H-12L-1-29H51V42H-51Z").Blunted(10).Less(Line("M-54-12H54", 6))),
        ("plus", Line("M0-37V37M-37 0H37", 26)),
    ];

    private static void Draw(SKCanvas canvas, SKPath glyph, SKColor color, SKColor shade)
    {
        // This extra pass, 2 pixels lower, makes the ink heavier below: both strokes reach 7
        // pixels out, so the line is 7 thick above and 9 below. A glyph that reaches 52 pixels
        // down thus ends at 61, inside the 64 that half the picture allows.
        canvas.Stroke(glyph.Placed(0, 2), Palette.Ink, 14);
        canvas.Inked(glyph, color, 7);
        canvas.Edged(glyph, shade, 0, -5);
    }

    private static SKPath Line(string data, float width) => Svg(data).Traced(width);

    /// <summary>
    /// Copies are turned evenly about the origin, the first by nothing: 8 of them stand 45 degrees
    /// apart. The shape must lie off centre to form a ring.
    /// </summary>
    private static SKPath[] Around(SKPath shape, int count) =>
        [.. Enumerable.Range(0, count).Select(i => shape.Placed(0, 0, i * 360f / count))];

    /// <summary>
    /// Copies run to the right from the data's own position: 3 with a step of 28 are moved by 0, 28
    /// and 56.
    /// </summary>
    private static SKPath[] Stripes(string data, int count, float step) =>
        [.. Enumerable.Range(0, count).Select(i => Svg(data).Placed(i * step, 0))];
}
