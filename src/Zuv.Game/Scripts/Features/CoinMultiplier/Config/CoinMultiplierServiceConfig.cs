/*
 * Holds the reward factors of each tier, with one preset for the starting period and one per
 * difficulty, and the storage key and length of that period.
 */
namespace Features.CoinMultiplier.Config;

public sealed class CoinMultiplierServiceConfig
{
    public enum MultiplierTier
    {
        High,
        Middle,
        Low,
    }

    /// <summary>
    /// Each preset is a dictionary of its own, so one can be tuned without the others, though their
    /// numbers are equal.
    /// </summary>
    public readonly Dictionary<MultiplierTier, int> MULTIPLIER_PRESET_START = Preset(5, 3, 2);
    public readonly Dictionary<MultiplierTier, int> MULTIPLIER_PRESET_EASY = Preset(5, 3, 2);
    public readonly Dictionary<MultiplierTier, int> MULTIPLIER_PRESET_NORMAL = Preset(5, 3, 2);
    public readonly Dictionary<MultiplierTier, int> MULTIPLIER_PRESET_HARD = Preset(5, 3, 2);
    public readonly string MULTIPLIER_START_DATETIME_KEY = "multiplier_start_datetime";
    /// <summary>
    /// Comes to 4320 minutes, which is three days.
    /// </summary>
    public readonly int MULTIPLIER_START_PERIOD_MINUTES = 3 * 24 * 60;

    private static Dictionary<MultiplierTier, int> Preset(int high, int middle, int low) =>
        new() { [MultiplierTier.High] = high, [MultiplierTier.Middle] = middle, [MultiplierTier.Low] = low };
}
