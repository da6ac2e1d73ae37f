namespace Utils.SceneUtils.Abstraction;

public interface ISceneLoader
{
    /// <summary>Puts the scene in place of all that are loaded.</summary>
    Task LoadSceneAsync(string sceneName);
}
