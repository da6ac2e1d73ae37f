namespace Zuv.Game.Editors;

/// <summary>The contents of a stage's scene.json.</summary>
public sealed class SceneData
{
    public string sceneName = "";
    public string sceneAuthor = "";
    public SceneObject[] objects = [];
    public Vector2 protagonistPos;
    public Vector2 opponentPos;
    public Vector2 metronomePos;
}
