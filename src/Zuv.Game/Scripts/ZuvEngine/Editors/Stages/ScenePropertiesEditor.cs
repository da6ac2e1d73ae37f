namespace Zuv.Game.Editors;

/// <summary>Holds a stage's own settings. Stages are saved with none, so it has nothing to do.</summary>
public sealed class ScenePropertiesEditor : Component
{
    public enum CurrentEditingCharacter
    {
        None,
        Protagonist,
        Opponent,
        Metronome,
    }

    public TextField? zoomField { get; init; }
}
