/*
 * Builds a canvas with a menu page and a volume page, both inactive at first, and a Pause
 * component that is given the two pages. The buttons do nothing but call methods of that Pause, so
 * it is attached before they are wired up.
 */
using ZuvEngine;

namespace Zuv.Game.Templates;

/// <summary>The two pages of the <see cref="Pause"/> that the pause key opens.</summary>
internal static class KeyboardPauseScreen
{
    public static Node Build()
    {
        // This comes to 23, above the death screen's dark canvas at 21 and below the menus at 100.
        var canvas = Kit.Canvas("Keyboard Pause", DrawOrders.Scene + 3);
        var (menuPage, volumePage) = (AddPage(canvas, "Menu Page"), AddPage(canvas, "Volume Page"));
        var pause = canvas.Attach(new Pause { pauseScreen = menuPage, volumeScreen = volumePage });

        var menu = menuPage.Window("Paused", 460, 470);
        menu.Button("Continue", Row(0), Theme.Go, "icon_play").OnClick.Add(pause.ContinueSong);
        menu.Button("Restart", Row(1), icon: "icon_retry").OnClick.Add(pause.RestartSong);
        menu.Button("Volume", Row(2), icon: "icon_sound").OnClick.Add(pause.EditVolume);
        menu.Button("Quit", Row(3), Theme.Danger, "icon_exit").OnClick.Add(pause.QuitSong);

        var volumes = volumePage.Window("Volume", 680, 440);
        volumes.Attach(new VolumeSliders(
            volumes.VolumeRow("Music", "icon_music", 116, Theme.Gold),
            volumes.VolumeRow("Sound", "icon_sound", 34, Theme.Go),
            volumes.VolumeRow("Voice", "icon_voice", -48, Theme.Crystal)));
        volumes.Button("Done", Place.At(Anchor.Bottom, 0, 74, 240, 76), Theme.Go, "icon_check").OnClick.Add(pause.SaveVolume);
        return canvas;

        // Rows are 94 apart and 76 high, which leaves 18 between buttons: row 0 is at -108 and row
        // 3 at -108 - 3 * 94 = -390.
        static Place Row(int index) => Place.At(Anchor.Top, 0, -108 - index * 94, 340, 76);
    }

    private static RectNode AddPage(RectNode canvas, string name)
    {
        var page = canvas.Add(new RectNode(name) { Active = false });
        page.Cover(Theme.Ink.WithAlpha(0.7f));
        return page;
    }
}
