/*
 * Holds the key that the balance is stored under; with another key, saved balances would no longer
 * be found.
 */
namespace Features.CrystalController.Config;

public sealed class CrystalControllerConfig
{
    public readonly string CRYSTALS_COUNT_KEY = "crystals_count";
}
