namespace UI.Panels.SelectionPanel.Config;

public sealed class SelectionPanelConfig
{
    /// <summary>Seconds for the cross-fade of the two lists.</summary>
    public readonly float FADE_DURATION = 0.2f;
}
