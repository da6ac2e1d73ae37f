using R3;

namespace Features.CrystalController.Implementation;

/// <summary>The player's wallet. Every change is stored before the call returns.</summary>
public interface ICrystalController
{
    ReadOnlyReactiveProperty<int> CrystalCount { get; }

    void Initialize();

    /// <returns>False, with nothing taken, if the balance is too low.</returns>
    bool DebitCrystals(int amount);

    void AddCrystals(int amount);
}
