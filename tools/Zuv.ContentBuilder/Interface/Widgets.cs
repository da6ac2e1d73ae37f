/*
 * Draws the menu parts in layers, the solid ones with an ink outline, a darker tone and a face
 * over it. AddTo gives the stretchable parts a border that contains their rounded corners: the
 * panel's end 8 + 52 = 60 pixels in, under its 80, so the edges between are straight. A larger
 * corner needs a border to match. The round parts are drawn about their centre instead.
 */
using SkiaSharp;
using Zuv.ContentBuilder.Drawing;
using static Zuv.ContentBuilder.Drawing.Palette;
using static Zuv.ContentBuilder.Drawing.Shapes;
using static Zuv.ContentBuilder.Interface.Tintable;

namespace Zuv.ContentBuilder.Interface;

/// <summary>The boxes, buttons and lights that the menus are built from.</summary>
internal static class Widgets
{
    public static void AddTo(Atlas atlas)
    {
        atlas.Add("panel", 192, 192, Panel, border: 80);
        atlas.Add("well", 80, 80, Well, border: 28);
        atlas.Add("button", 128, 112, Button, border: 48);
        atlas.Add("card", 160, 160, Card, border: 64);
        atlas.Add("pill", 64, 64, canvas => canvas.Fill(Box(0, 0, 64, 64, 24), Shine), border: 24);
        atlas.Add("outline", 112, 112, canvas => canvas.Stroke(Box(4, 4, 104, 104, 38), Shine, 8), border: 48);
        atlas.AddCentred("round_button", 160, canvas => RoundButton(canvas, radius: 72));
        atlas.AddCentred("circle", 128, canvas => canvas.Fill(Circle(0, 0, 63.5f), Shine));
        atlas.AddCentred("knob", 96, Knob);
        atlas.AddCentred("glow", 256, canvas => canvas.Halo(0, 0, 128, Shine));
        atlas.AddCentred("rays", 512, Rays);
        atlas.AddCentred("sparkle", 96, canvas => canvas.Fill(Carving.Twinkle(47), Shine));
    }

    private static void Panel(SKCanvas canvas)
    {
        var rim = Box(8, 8, 176, 176, 52);
        canvas.Inked(rim, Haze, 8);
        canvas.Edged(rim, new SKColor(0xFF8E7DE0), 0, 5);
        canvas.Edged(rim, Haze.Toward(Ink, 0.35f), 0, -9);
        var body = Box(20, 20, 152, 146, 40);
        // The fill that follows covers the inner half of this stroke and leaves a line of 3
        // pixels.
        canvas.Stroke(body, Night, 6);
        canvas.Fill(body, Dusk);
        canvas.Edged(body, Dusk.Toward(Night, 0.5f), 0, 7);
    }

    private static void Well(SKCanvas canvas)
    {
        // This layer ends at 80 and the hollow over it at 77, so it shows as a thin lip below.
        canvas.Fill(Box(0, 4, 80, 76, 26), Haze.Sheer(0.7f));
        var hollow = Box(0, 0, 80, 77, 25);
        canvas.Fill(hollow, Night.Toward(Ink, 0.3f));
        canvas.Edged(hollow, new SKColor(0xFF0F0A22), 0, 6);
    }

    private static void Button(SKCanvas canvas)
    {
        canvas.Inked(Box(6, 6, 116, 100, 30), Lip, 6);
        // The face shares its top with the box behind but is 13 pixels shorter, so the darker tone
        // shows below as the button's thickness.
        var face = Box(6, 6, 116, 87, 30);
        canvas.Fill(face, Face);
        canvas.Edged(face, Shade, 0, -7);
        canvas.Edged(face, Shine, 0, 7);
        canvas.Stroke(Svg("M18 35Q20 22 33 19"), Shine, 7);
    }

    private static void Card(SKCanvas canvas)
    {
        canvas.Inked(Box(7, 7, 146, 146, 36), Lip, 7);
        canvas.Fill(Box(7, 7, 146, 134, 36), Shine);
        var inset = Box(17, 17, 126, 114, 27);
        canvas.Fill(inset, Shade);
        canvas.Edged(inset, Shade.Toward(Lip, 0.5f), 0, 5);
    }

    /// <summary>
    /// Offsets are meant for a radius of 72 and shrink with unit, while the ink stays 6 pixels. At
    /// 72 the face spans -72 to 60 and leaves 12 pixels of the darker tone below; at 40 it leaves
    /// about 6.7.
    /// </summary>
    private static void RoundButton(SKCanvas canvas, float radius)
    {
        var unit = radius / 72;
        canvas.Inked(Circle(0, 0, radius), Lip, 6);
        var face = Oval(0, -6 * unit, radius - unit, radius - 6 * unit);
        canvas.Fill(face, Face);
        canvas.Edged(face, Shade, 0, -8 * unit);
        canvas.Edged(face, Shine, 0, 8 * unit);
    }

    private static void Knob(SKCanvas canvas)
    {
        RoundButton(canvas, radius: 40);
        canvas.Stroke(Svg("M-13-13V7M0-17V11M13-13V7"), Lip, 6);
    }

    private static void Rays(SKCanvas canvas)
    {
        // Twelve wedges, each 14 degrees wide. They run to 300, past the 256 where the gradient
        // becomes clear, so their cut ends don't show.
        var wedges = Build(path =>
        {
            for (var degrees = 0; degrees < 360; degrees += 30)
                path.AddPoly([SKPoint.Empty, Carving.Bearing(degrees - 7, 300), Carving.Bearing(degrees + 7, 300)]);
        });
        // Without positions the five colours are spaced evenly, 64 pixels apart, and Clamp keeps
        // the last, clear one beyond 256.
        SKColor[] fade = [Shine, Shine.Sheer(0.8f), Shine.Sheer(0.45f), Shine.Sheer(0.15f), Shine.Sheer(0)];
        using var shader = SKShader.CreateRadialGradient(SKPoint.Empty, 256, fade, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader, IsAntialias = true };
        canvas.DrawPath(wedges, paint);
    }
}
