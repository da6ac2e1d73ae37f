/*
 * Sets how long the startup bar takes to fill.
 */
namespace UI.Panels.StartupPanel.Config;

public sealed class StartupPanelConfig
{
    /// <summary>In seconds.</summary>
    public readonly float STARTUP_LOADING_TIME = 1;
}
