/*
 * Keeps the crystal balance in a reactive property and stores it after each change. Initialize has
 * to come first: until then the count is 0, and a change would overwrite the stored balance.
 */
using Core.Data.PlayerState.Abstraction;
using Features.CrystalController.Config;
using R3;

namespace Features.CrystalController.Implementation;

public sealed class CrystalController(IPlayerState playerState, CrystalControllerConfig config) : ICrystalController
{
    private readonly ReactiveProperty<int> _crystalCount = new();

    public ReadOnlyReactiveProperty<int> CrystalCount => _crystalCount;

    public void Initialize() => LoadCrystals();

    public bool IsEnoughCrystals(int amount) => _crystalCount.Value >= amount;

    public bool DebitCrystals(int amount)
    {
        if (!IsEnoughCrystals(amount))
            return false;
        ChangeBy(-(long)amount);
        return true;
    }

    public void AddCrystals(int amount) => ChangeBy(amount);

    private void ChangeBy(long amount)
    {
        // The sum is a long, so it can't wrap around: 2147483647 plus 10 stays at 2147483647.
        _crystalCount.Value = int.CreateSaturating(_crystalCount.Value + amount);
        SaveCrystals();
    }

    private void LoadCrystals() => _crystalCount.Value = playerState.Get(config.CRYSTALS_COUNT_KEY, 0);

    private void SaveCrystals() => playerState.Set(config.CRYSTALS_COUNT_KEY, _crystalCount.Value);
}
