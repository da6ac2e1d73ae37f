/*
 * Loads scenes in single mode, which replaces those already loaded.
 */
using Utils.SceneUtils.Abstraction;

namespace Utils.SceneUtils.Implementation;

public sealed class SceneLoader : ISceneLoader
{
    public Task LoadSceneAsync(string sceneName) => Scenes.Load(sceneName, LoadMode.Single);
}
