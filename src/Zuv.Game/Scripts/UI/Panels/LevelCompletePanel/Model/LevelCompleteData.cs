using Core.UIController.Abstraction;
using R3;

namespace UI.Panels.LevelCompletePanel.Model;

public sealed class LevelCompleteData : IUIData
{
    public ReactiveProperty<int> Score { get; } = new();

    /// <summary>In percent.</summary>
    public ReactiveProperty<float> Accuracy { get; } = new();

    public ReactiveProperty<int> Mistakes { get; } = new();

    /// <summary>Already in the wallet. The coin multiplier raises it.</summary>
    public ReactiveProperty<int> CrystalReward { get; } = new();
}
