using Core.Bootstrap.Installer;
using Morvane;
using Tarvex;
using Tools.LogUtil.Implementation;
using Utils;
using Zuv.Game.Editors;
using Zuv.Game.Platform;
using Zuv.Game.Templates;
using ZuvEngine;

namespace Zuv.Game;

public static class ZuvGame
{
    public const string IconPath = "Interface/Icon";

    /// <summary>The scene that holds the bootstrapper.</summary>
    public const string FirstScene = "start";

    /// <summary>The scenes that can be opened in place of the game.</summary>
    public static IReadOnlyList<string> ToolScenes { get; } =
        ["character-editor", "stage-editor", "bundle-migration", "script-demo"];

    /// <summary>Sets the game going on a fresh run of the engine.</summary>
    public static void Start(LaunchOptions options)
    {
        ResetStaticState();
        ScriptTrace.Writer = TextWriter.Null; // A script's Update would bury the log in trace lines.
        CharacterFormat.Register();
        Theme.Load();
        Resources.Library.Provide(BuildInfoBundleVersionData.ResourcePath, BuildInfoBundleVersionData.Stamped);
        TemplateCatalog.Register(options);
        Injector.Install(new PlatformInstaller(options.Settings), new ProjectInstaller());
        MorvaneInitializer.Init();
        Scenes.Load(options.Scene ?? FirstScene).Forget();
    }

    // Everything that a class keeps for the life of the program is put back here, so that tests can start afresh.
    private static void ResetStaticState()
    {
        AppLogger.Reset();
        Console.ResetStaticState();
        Song.ResetStaticState();
        SceneObjectEditor.allowSelection = TransformGizmo.ShouldBeActive = true;
        ModResource.resources.Clear();
        MorvaneFileBehaviour.Reset();
        RuntimeScript.Reset();
    }
}
