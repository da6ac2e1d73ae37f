namespace Zuv.Game.Templates;

/// <summary>Every scene and screen that is built in code, under its resource path.</summary>
internal static class TemplateCatalog
{
    public static void Register(LaunchOptions options)
    {
        Prefabs.UseComponentsOf(typeof(TemplateCatalog).Assembly);
        CoreTemplates.Register(options.IsDebugMode);
        EditorTemplates.Register();
        MenuTemplates.Register();
        Prefabs.Register(Scenes.PathOf("game"), GameScene.Build);
        ScriptDemoTemplates.Register();
    }
}
