/*
 * Maps each scene type to the name of its scene.
 */
namespace Core.Bootstrap.Config;

public sealed class SceneConfig
{
    public enum SceneType
    {
        Game,
        Idle,
    }

    public readonly Dictionary<SceneType, string> Scenes = new()
    {
        [SceneType.Game] = "game",
        [SceneType.Idle] = "idle",
    };
}
