/*
 * Holds the HUD's player-state key and the kinds of view it can show.
 */
namespace UI.Panels.HUDPanel.Config;

public sealed class HUDPanelConfig
{
    public readonly string SKIN_BUTTON_CLICKED_KEY = "skin_button_clicked";

    public enum HUDPanelStateType
    {
        /// <summary>
        /// Being first, it is also the default of an unset PanelType.
        /// </summary>
        Empty,
        Selection,
        Level,
        Skin,
    }
}
