namespace UI.Panels.LoadingPanel.Config;

/// <summary>Durations are in seconds.</summary>
public sealed class LoadingPanelConfig
{
    public readonly int START_PERCENT_VALUE = 0;

    /// <summary>The bar gets this far on its own, and waits there for what is being loaded.</summary>
    public readonly int THRESHOLD_PERCENT_VALUE = 80;
    public readonly int END_PERCENT_VALUE = 100;
    public readonly float FIRST_ANIM_DURATION = 0.5f;
    public readonly float SECOND_ANIM_DURATION = 0.5f;
    public readonly float FADE_OUT_DURATION = 0.3f;
}
