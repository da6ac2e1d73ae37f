/*
 * Lists the skins, and holds the default one, the catalogue's path and the storage keys.
 */
namespace Features.Skins.Config;

public sealed class SkinControllerConfig
{
    /// <summary>Both the names and the numbers are in players' stored state.</summary>
    public enum SkinType
    {
        None,
        /// <summary>
        /// Numbered by position, from Look01 as 1 to Look17 as 17, so a skin inserted between them
        /// would shift those after it.
        /// </summary>
        Look01, Look02, Look03, Look04, Look05, Look06, Look07, Look08, Look09,
        Look10, Look11, Look12, Look13, Look14, Look15, Look16, Look17,
    }

    public readonly SkinType DEFAULT_SKIN = SkinType.Look13;
    public readonly string SKINS_SCENARIO_PATH = "Scenario/skins";
    public readonly string SKINS_PROGRESS_KEY = "skins_progress";
    public readonly string CURRENT_SKIN_KEY = "current_skin";
}
