/*
 * Builds the startup and the loading screen, each as a root with its own installer, a progress bar
 * and a view. Both put their middle into a Content node of fixed size, which LargerOnSquareScreens
 * enlarges as one piece. The startup screen also carries a notice for a failed start, switched off
 * until it is needed.
 */
using UI.Elements.Motion;
using UI.Panels.LoadingPanel.Installer;
using UI.Panels.LoadingPanel.View;
using UI.Panels.LoadingPanel.View.Model;
using UI.Panels.StartupPanel.Installer;
using UI.Panels.StartupPanel.View;
using UI.Panels.StartupPanel.View.Model;
using ZuvEngine;

namespace Zuv.Game.Templates;

/// <summary>The two screens that the player waits at.</summary>
internal static class LoadingTemplates
{
    public static Node StartupPanel()
    {
        var root = new RectNode("StartupPanel") { Installer = new StartupPanelInternalInstaller() };
        var content = root.Add("Content", Place.Sized(900, 720));
        content.Halo(Place.Centered(0, 90, 900, 900), Theme.Muted.WithAlpha(0.25f));
        content.Picture("Logo", MenuKit.Title("logo"), Place.Centered(0, 90, 620, 316)).Rect
            .With(new Entrance { StartScale = 0.6f }, new Bob(reach: 6, period: 2.4f));
        var bar = content.ProgressBar(Place.Centered(0, -170, 520, 54));

        // The notice is added after the bar and is larger, 780 by 184 against 520 by 54, so once
        // active it covers the bar completely.
        var notice = content.Panel(Place.Centered(0, -190, 780, 184)).With(new Entrance());
        notice.Active = false;
        notice.Picture("icon_alert", Place.At(Anchor.Left, 84, 2, 84, 84));
        notice.Heading("Zuv can't start", Place.Fill(150, 28, 40, 110), 34, alignment: Anchor.Left);
        var reason = notice.Text("", Place.Fill(150, 80, 30, 24), 24, alignment: Anchor.TopLeft);
        // The reason is shown letter for letter, even if it holds characters that would read as
        // markup.
        reason.HasMarkup = false;

        var view = new StartupPanelView(new StartupPanelViewModel(bar, notice, reason));
        return root.With(view, MenuKit.LargerOnSquareScreens(content, 1.25f));
    }

    public static Node LoadingPanel()
    {
        var root = new RectNode("LoadingPanel") { Installer = new LoadingPanelInternalInstaller() };
        root.Cover(Theme.Night);
        var content = root.Add("Content", Place.Sized(900, 720));
        content.Halo(Place.Centered(0, 60, 1100, 1100), Theme.Haze.WithAlpha(0.22f));
        // Subtracting 1.5 centres the four lanes: indices 0 to 3 give -192, -64, 64 and 192, so
        // arrows 128 wide stand edge to edge.
        foreach (var lane in Lane.All)
            content.DancingArrow(lane, Place.Centered((lane.Index - 1.5f) * 128, 60, 128, 128), reach: 20, period: 0.9f);
        var bar = content.ProgressBar(Place.Centered(0, -90, 520, 54));
        content.Heading("Loading", Place.Centered(0, -152, 400, 40), 32, Theme.Muted);

        // The CanvasGroup sits on the root, not on Content, so its alpha takes in the night cover
        // too.
        var view = new LoadingPanelView(new LoadingPanelViewModel(bar, root.Attach(new CanvasGroup())));
        return root.With(view, MenuKit.LargerOnSquareScreens(content, 1.25f));
    }
}
