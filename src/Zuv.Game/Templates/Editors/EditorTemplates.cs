/*
 * Registers the builders of the editor scenes, and gives two more scene names a bare node with a
 * GameEntrance.
 */
using Zuv.Game.Editors;

namespace Zuv.Game.Templates;

internal static class EditorTemplates
{
    public static void Register()
    {
        Prefabs.Register(Scenes.PathOf("character-editor"), CharacterEditorTemplate.Build);
        Prefabs.Register(Scenes.PathOf("stage-editor"), StageEditorTemplate.Build);
        Prefabs.Register(Scenes.PathOf("bundle-migration"), BundleMigrationTemplate.Build);
        // Each pass has its own name variable, so each closure keeps its own scene's name.
        foreach (var name in (string[])["Title", "Game_Backup3"])
            Prefabs.Register(Scenes.PathOf(name), () => new Node(name).With(new GameEntrance()));
    }
}
