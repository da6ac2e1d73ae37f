using static Core.Options.Config.OptionsServiceConfig;
using static Features.CoinMultiplier.Config.CoinMultiplierServiceConfig;

namespace Features.CoinMultiplier.Implementation;

public interface ICoinMultiplierService
{
    /// <summary>The factors for a song's reward. The first days after the player first sees them have their own.</summary>
    IReadOnlyDictionary<MultiplierTier, int> GetCurrentMultipliers(DifficultyType difficulty);
}
