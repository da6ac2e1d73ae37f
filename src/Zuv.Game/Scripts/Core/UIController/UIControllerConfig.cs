/*
 * Maps panel and window types to the prefab paths that UIController instantiates, and lists the
 * panels that want the menu backdrop. The enums are also what the signals and the pools go by, so
 * a new screen needs both an enum member and an entry in the matching dictionary, or opening it
 * throws.
 */
namespace Core.UIController;

public sealed class UIControllerConfig
{
    /// <summary>
    /// The template that UIControllerInstaller binds the controller to, as opposed to the prefabs
    /// of single screens below.
    /// </summary>
    public const string HostPrefab = "Prefabs/UI/UIController";

    public enum UIPanelType
    {
        /// <summary>
        /// UIController opens this one and LoadingPanel itself, each under a parent of its own and
        /// outside the panel pool.
        /// </summary>
        HUD,
        LoadingPanel,
        StartupPanel,
        SelectionPanel,
        LevelCompletePanel,
        LevelLostPanel,
    }

    public enum UIWindowType
    {
        OptionsWindow,
        PauseWindow,
        SurviveWindow,
        MessageWindow,
        SkinWindow,
        RewardWindow,
    }

    /// <summary>
    /// Has an entry for each member of UIPanelType, in any order, since it is only looked up by
    /// key.
    /// </summary>
    public IReadOnlyDictionary<UIPanelType, string> PanelPrefabs { get; } = new Dictionary<UIPanelType, string>
    {
        [UIPanelType.StartupPanel] = "Prefabs/UI/Panels/StartupPanel/StartupPanel",
        [UIPanelType.LoadingPanel] = "Prefabs/UI/Panels/LoadingPanel/LoadingPanel",
        [UIPanelType.SelectionPanel] = "Prefabs/UI/Panels/SelectionPanel/SelectionPanel",
        [UIPanelType.LevelCompletePanel] = "Prefabs/UI/Panels/LevelCompletePanel/LevelCompletePanel",
        [UIPanelType.LevelLostPanel] = "Prefabs/UI/Panels/LevelLostPanel/LevelLostPanel",
        [UIPanelType.HUD] = "Prefabs/UI/Panels/HUDPanel/HUDPanel",
    };

    /// <summary>
    /// Covers each member of UIWindowType, as OpenWindow looks the path up without a fallback.
    /// </summary>
    public IReadOnlyDictionary<UIWindowType, string> WindowPrefabs { get; } = new Dictionary<UIWindowType, string>
    {
        [UIWindowType.OptionsWindow] = "Prefabs/UI/Windows/OptionsWindow/OptionsWindow",
        [UIWindowType.PauseWindow] = "Prefabs/UI/Windows/PauseWindow/PauseWindow",
        [UIWindowType.SurviveWindow] = "Prefabs/UI/Windows/SurviveWindow/SurviveWindow",
        [UIWindowType.MessageWindow] = "Prefabs/UI/Windows/MessageWindow/MessageWindow",
        [UIWindowType.SkinWindow] = "Prefabs/UI/Windows/SkinWindow/SkinWindow",
        [UIWindowType.RewardWindow] = "Prefabs/UI/Windows/RewardWindow/RewardWindow",
    };

    /// <summary>The panels that have no song's stage behind them.</summary>
    public IReadOnlyList<UIPanelType> BackdropPanels { get; } =
        [UIPanelType.StartupPanel, UIPanelType.SelectionPanel, UIPanelType.LevelCompletePanel];
}
