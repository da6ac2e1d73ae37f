/*
 * Draws the interface pictures in three atlases, which the artwork classes fill through their
 * AddTo or drawing methods, and saves each under Interface in the content folder. The window icon
 * skips the atlases: it is drawn on its own bitmap and written as a PNG.
 */
using SkiaSharp;
using Zuv.ContentBuilder.Drawing;

namespace Zuv.ContentBuilder.Interface;

/// <summary>Renders the menus' kit, the titles, the note lanes and the window icon.</summary>
internal sealed class InterfaceStep : IContentStep
{
    public string Name => "interface";

    public void Render(DirectoryInfo content)
    {
        var kit = new Atlas(pixelsPerUnit: 200);
        Widgets.AddTo(kit);
        Rewards.AddTo(kit);
        Icons.AddTo(kit);
        kit.Save(content, "Interface/Kit");

        var titles = new Atlas(pixelsPerUnit: 200);
        titles.Add("logo", 1100, 560, Logo.Draw);
        titles.Add("win", 1000, 360, Verdicts.Win);
        titles.Add("lose", 1000, 360, Verdicts.Lose);
        titles.Save(content, "Interface/Titles");

        var lanes = new Atlas(pixelsPerUnit: 160);
        Notes.AddTo(lanes);
        Ratings.AddTo(lanes);
        lanes.Save(content, "Interface/Lanes");

        using var icon = new SKBitmap(256, 256);
        using var canvas = new SKCanvas(icon);
        canvas.Clear(SKColors.Transparent);
        Logo.DrawIcon(canvas);
        using var png = icon.Encode(SKEncodedImageFormat.Png, 100);
        // WriteAllBytes creates no folders, so Interface must exist by the time this runs.
        File.WriteAllBytes(Path.Combine(content.FullName, "Interface/Icon.png"), png.ToArray());
    }
}
