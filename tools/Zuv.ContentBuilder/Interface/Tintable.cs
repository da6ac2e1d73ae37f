using SkiaSharp;
using Zuv.ContentBuilder.Drawing;

namespace Zuv.ContentBuilder.Interface;

/// <summary>Tones that the game multiplies by a colour. The shades lean to violet, so that yellows don't turn olive.</summary>
internal static class Tintable
{
    public static readonly SKColor Shine = SKColors.White;
    public static readonly SKColor Face = new(0xFFF2EEF6);
    public static readonly SKColor Shade = new(0xFFE0D4E8);
    public static readonly SKColor Lip = new(0xFFA890B8);

    /// <summary>Adds a square picture that is drawn around its centre.</summary>
    public static void AddCentred(this Atlas atlas, string name, int size, Action<SKCanvas> draw) =>
        atlas.Add(name, size, size, canvas => canvas.At(size / 2f, size / 2f, () => draw(canvas)));
}
