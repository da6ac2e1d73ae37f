/*
 * Connects the UI controller's prefab paths to the methods that build each panel, window and list
 * button, and builds the controller's own host. Register only hands over the builders, so no tree
 * is made while it runs. Host lays out the layers that the controller is given, and their order
 * under the canvas decides what covers what.
 */
using Core.UIController;
using Core.UIController.Implementation.Model;
using UI.Elements.Backdrop;
using UI.Elements.Motion;
using UI.Panels.SelectionPanel.Presenter;
using UI.Windows.SkinWindow.Presenter;
using static Core.UIController.UIControllerConfig;

namespace Zuv.Game.Templates;

/// <summary>The UI controller's host, and the paths of all that it opens.</summary>
internal static class MenuTemplates
{
    public static void Register()
    {
        // Made only to look up the paths. A panel or window whose path is not registered here has
        // no builder from this class.
        var paths = new UIControllerConfig();
        Prefabs.Register(UIControllerConfig.HostPrefab, Host);

        Prefabs.Register(paths.PanelPrefabs[UIPanelType.HUD], HudTemplate.Build);
        Prefabs.Register(paths.PanelPrefabs[UIPanelType.StartupPanel], LoadingTemplates.StartupPanel);
        Prefabs.Register(paths.PanelPrefabs[UIPanelType.LoadingPanel], LoadingTemplates.LoadingPanel);
        Prefabs.Register(paths.PanelPrefabs[UIPanelType.SelectionPanel], SelectionTemplates.Panel);
        Prefabs.Register(paths.PanelPrefabs[UIPanelType.LevelCompletePanel], ResultTemplates.LevelCompletePanel);
        Prefabs.Register(paths.PanelPrefabs[UIPanelType.LevelLostPanel], ResultTemplates.LevelLostPanel);

        Prefabs.Register(paths.WindowPrefabs[UIWindowType.OptionsWindow], WindowTemplates.Options);
        Prefabs.Register(paths.WindowPrefabs[UIWindowType.PauseWindow], WindowTemplates.Pause);
        Prefabs.Register(paths.WindowPrefabs[UIWindowType.SurviveWindow], WindowTemplates.Survive);
        Prefabs.Register(paths.WindowPrefabs[UIWindowType.MessageWindow], WindowTemplates.Message);
        Prefabs.Register(paths.WindowPrefabs[UIWindowType.RewardWindow], WindowTemplates.Reward);
        Prefabs.Register(paths.WindowPrefabs[UIWindowType.SkinWindow], SkinTemplates.Window);

        // The paths of the list buttons come from the factories that use them, not from the
        // config.
        Prefabs.Register(SeasonButtonFactory.PrefabPath, SelectionTemplates.SeasonButton);
        Prefabs.Register(SongButtonFactory.PrefabPath, SelectionTemplates.SongButton);
        Prefabs.Register(SkinButtonFactory.PrefabPath, SkinTemplates.Button);
    }

    private static Node Host()
    {
        var host = new Node("UIController");
        // The backdrop hangs beside the canvas, not in it, and has a draw order of its own.
        var backdrop = host.Add("Backdrop", new MenuBackdrop { DrawOrder = DrawOrders.Backdrop, Sky = Theme.Night });
        var canvas = host.Add(Kit.Canvas("Canvas", DrawOrders.Menus));

        // Back to front. The HUD is over the fade for the skin window's sake, and a message can be read while loading.
        var panels = canvas.Add("Panels");
        var fade = Dimmer(canvas, "Fade", 0.8f);
        var hud = canvas.Add("HUD");
        var loading = canvas.Add("Loading");
        var windows = canvas.Add("Windows");
        // Shade is the first child of the windows layer, so it lies behind windows that are added
        // after it, yet in front of panels, HUD and loading screen.
        var shade = Dimmer(windows, "Shade", 0.6f);

        return host.With(new UIController(
            new UIControllerViewModel(panels, windows, hud, loading, fade, shade, hud.Attach(new CanvasGroup()), backdrop)));
    }

    private static RectNode Dimmer(RectNode parent, string name, float alpha)
    {
        // A start scale of 1 keeps the dimmer at full size as it enters; a smaller one would leave
        // the screen's edges uncovered. It is inactive when returned, so nothing is darkened until
        // the controller switches it on.
        var dimmer = parent.Add(name).With(new Entrance { StartScale = 1 });
        dimmer.Cover(Theme.Ink.WithAlpha(alpha));
        dimmer.Active = false;
        return dimmer;
    }
}
