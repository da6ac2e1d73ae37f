namespace UI.Elements.CoinMultiplier.Config;

/// <summary>Positions are the arrow's, in canvas units from the middle of the bar.</summary>
public sealed class CoinMultiplierViewConfig
{
    public readonly int BAR_MAX_SIDE_X_VALUE = 320;
    public readonly int MIN_FIRST_SECTOR_VALUE = -320;
    public readonly int MAX_FIRST_SECTOR_VALUE = -205;
    public readonly int MIN_SECOND_SECTOR_VALUE = -205;
    public readonly int MAX_SECOND_SECTOR_VALUE = -70;
    public readonly int MIN_THIRD_SECTOR_VALUE = -70;
    public readonly int MAX_THIRD_SECTOR_VALUE = 70;
    public readonly int MIN_FOURTH_SECTOR_VALUE = 70;
    public readonly int MAX_FOURTH_SECTOR_VALUE = 205;
    public readonly int MIN_FIFTH_SECTOR_VALUE = 205;
    public readonly int MAX_FIFTH_SECTOR_VALUE = 320;

    /// <summary>For one sweep from side to side.</summary>
    public readonly float ARROW_ANIM_DURATION_SECONDS = 1;
}
