namespace UI.Panels.SelectionPanel.View.Elements;

/// <summary>A button of the selection panel, given the catalogue entry it stands for and the player's progress in it.</summary>
public interface ISelectionButton<in TModel, in TProgress>
{
    void Initialize(TModel model, TProgress progress, Action? onClick);
}
