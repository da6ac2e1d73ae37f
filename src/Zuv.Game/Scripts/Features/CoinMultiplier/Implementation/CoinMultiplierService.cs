/*
 * Chooses the reward multipliers: the starting preset for a set period, and after that the preset
 * of the difficulty. The period begins with the first request, whose date is stored in the
 * player's state, so a restart doesn't begin it again.
 */
using Core.Data.PlayerState.Abstraction;
using Features.CoinMultiplier.Config;
using Tools.NTPDate.Implementation;
using static Core.Options.Config.OptionsServiceConfig;
using static Features.CoinMultiplier.Config.CoinMultiplierServiceConfig;

namespace Features.CoinMultiplier.Implementation;

public sealed class CoinMultiplierService(IPlayerState playerState, CoinMultiplierServiceConfig config, NTPDate ntpDate)
    : ICoinMultiplierService
{
    private DateTime? _startDate;

    /// <summary>
    /// The starting period is tested first, so the difficulty plays no part until it is over.
    /// </summary>
    public IReadOnlyDictionary<MultiplierTier, int> GetCurrentMultipliers(DifficultyType difficulty) => difficulty switch
    {
        _ when IsStartMultipliersApplicable() => config.MULTIPLIER_PRESET_START,
        DifficultyType.Easy => config.MULTIPLIER_PRESET_EASY,
        DifficultyType.Normal => config.MULTIPLIER_PRESET_NORMAL,
        DifficultyType.Hard => config.MULTIPLIER_PRESET_HARD,
        _ => throw new ArgumentOutOfRangeException(nameof(difficulty), difficulty, null),
    };

    private bool IsStartMultipliersApplicable()
    {
        // Loaded at the first request and then kept in the field, so later calls don't read the
        // player's state.
        var start = _startDate ??= LoadStartDate();
        // The end is exclusive: at 4319 minutes the starting preset still applies, at 4320 it
        // doesn't.
        return (ntpDate.Date - start).TotalMinutes < config.MULTIPLIER_START_PERIOD_MINUTES;
    }

    private DateTime LoadStartDate() => playerState.Has(config.MULTIPLIER_START_DATETIME_KEY)
        ? playerState.Get(config.MULTIPLIER_START_DATETIME_KEY, DateTime.MinValue)
        : SaveStartDate(ntpDate.Date);

    private DateTime SaveStartDate(DateTime start)
    {
        playerState.Set(config.MULTIPLIER_START_DATETIME_KEY, start);
        return start;
    }
}
