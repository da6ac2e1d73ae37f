using Core.UIController;
using Core.UIController.Implementation.Model;
using UI.Elements.Backdrop;
using UI.Elements.Motion;

namespace Zuv.Game.Templates;

/// <summary>The UI controller's host, and the paths of all that it opens.</summary>
internal static class MenuTemplates
{
    public static void Register()
    {
        Prefabs.Register(UIControllerConfig.HostPrefab, Host);
    }

    private static Node Host()
    {
        var host = new Node("UIController");
        var backdrop = host.Add("Backdrop", new MenuBackdrop { DrawOrder = DrawOrders.Backdrop, Sky = Theme.Night });
        var canvas = host.Add(Kit.Canvas("Canvas", DrawOrders.Menus));

        // Back to front. The HUD is over the fade for the skin window's sake, and a message can be read while loading.
        var panels = canvas.Add("Panels");
        var fade = Dimmer(canvas, "Fade", 0.74f);
        var hud = canvas.Add("HUD");
        var loading = canvas.Add("Loading");
        var windows = canvas.Add("Windows");
        var shade = Dimmer(windows, "Shade", 0.6f);

        return host.With(new UIController(
            new UIControllerViewModel(panels, windows, hud, loading, fade, shade, hud.Attach(new CanvasGroup()), backdrop)));
    }

    private static RectNode Dimmer(RectNode parent, string name, float alpha)
    {
        var dimmer = parent.Add(name).With(new Entrance { StartScale = 1 });
        dimmer.Cover(Theme.Ink.WithAlpha(alpha));
        dimmer.Active = false;
        return dimmer;
    }
}
