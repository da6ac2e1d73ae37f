using ZuvEngine;

namespace Zuv.Game.Templates;

/// <summary>The two pages of the <see cref="Pause"/> that the pause key opens.</summary>
internal static class KeyboardPauseScreen
{
    public static Node Build()
    {
        var canvas = Kit.Canvas("Keyboard Pause", DrawOrders.Scene + 3);
        var menu = AddPage(canvas, "Paused", width: 440, height: 500);
        var volumes = AddPage(canvas, "Volume", width: 560, height: 440);
        var pause = canvas.Attach(new Pause { pauseScreen = menu.Parent!, volumeScreen = volumes.Parent! });

        menu.Button("Continue", Row(0), Theme.Go, "icon_play").OnClick.Add(pause.ContinueSong);
        menu.Button("Restart", Row(1), icon: "icon_retry").OnClick.Add(pause.RestartSong);
        menu.Button("Volume", Row(2), icon: "icon_sound").OnClick.Add(pause.EditVolume);
        menu.Button("Quit", Row(3), Theme.Danger, "icon_exit").OnClick.Add(pause.QuitSong);

        volumes.Attach(new VolumeSliders(AddSlider("Music", 0), AddSlider("Sound", 1), AddSlider("Voice", 2)));
        volumes.Button("Done", Place.At(Anchor.Bottom, 0, 72, 240, 76), Theme.Go, "icon_check").OnClick.Add(pause.SaveVolume);
        return canvas;

        static Place Row(int index) => Place.At(Anchor.Top, 0, -156 - index * 90, 330, 76);

        Slider AddSlider(string name, int index)
        {
            var y = -142 - index * 66;
            volumes.Picture($"icon_{name.ToLowerInvariant()}", Place.At(Anchor.TopLeft, 62, y, 40, 40));
            volumes.Text(name, Place.At(Anchor.TopLeft, 142, y, 100, 40), alignment: Anchor.Left);
            return volumes.Slider(name, Place.At(Anchor.TopRight, -204, y, 290, 48), Theme.Crystal);
        }
    }

    /// <returns>The page's panel.</returns>
    private static RectNode AddPage(RectNode canvas, string title, float width, float height)
    {
        var page = canvas.Add(new RectNode(title) { Active = false });
        page.Cover(Theme.Ink.WithAlpha(0.7f));
        var panel = page.Panel(Place.Sized(width, height));
        panel.Heading(title, Place.Across(1, -62, 60, margin: 30));
        return panel;
    }
}
