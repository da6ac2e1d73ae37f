/*
 * Gathers the skin window's button colours, preview animation, resource folder and saved-state
 * key.
 */
namespace UI.Windows.SkinWindow.Config;

public sealed class SkinWindowConfig
{
    public readonly Color SKIN_BUTTON_INACTIVE_COLOR = Color.Hex(0x2980B9);
    public readonly Color SKIN_BUTTON_ACTIVE_COLOR = Color.Hex(0xE67E22);
    public readonly string SKIN_ANIMATION_NAME = "TS Idle Loop";
    public readonly string SKIN_PATH = "Characters/Proto";
    /// <summary>
    /// The last preview is saved under this key, so a new value would lose it.
    /// </summary>
    public readonly string LAST_ACTIVE_SKIN_KEY = "last_active_skin";
}
