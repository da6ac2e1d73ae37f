/*
 * Registers the builders of the first scene, the audio controller and the two ad prefabs under the
 * paths they are looked up by. The first scene holds the console and a Bootstrapper, and
 * isDebugMode reaches it through the closure.
 */
using Core.AudioController.Implementation;
using Core.AudioController.Installer;
using Core.Bootstrap.Implementation;
using Zuv.Game.Platform;

namespace Zuv.Game.Templates;

internal static class CoreTemplates
{
    public static void Register(bool isDebugMode)
    {
        Prefabs.Register(Scenes.PathOf(ZuvGame.FirstScene), () => Start(isDebugMode));
        Prefabs.Register(AudioControllerInstaller.TemplatePath, Audio);
        Prefabs.Register(AdCard.TemplatePath, AdTemplates.Card);
        Prefabs.Register(AdDebuggerPage.TemplatePath, AdTemplates.Debugger);
    }

    private static Node Start(bool isDebugMode)
    {
        var root = new Node("Start");
        root.Add(ConsoleTemplate.Build());
        root.Add("Bootstrapper", new Bootstrapper(isDebugMode));
        return root;
    }

    private static Node Audio()
    {
        var root = new Node("AudioController");
        // The arguments run left to right and add their nodes as they go, so root must exist
        // first.
        return root.With(new AudioController(Channel("Music"), Effects("Sound"), Channel("Voice"), Effects("Miss")));

        AudioSource Channel(string name) => root.Add(name, new AudioSource());

        AudioSource Effects(string name) => root.Add(name, new AudioSource { PlaysEffects = true });
    }
}
