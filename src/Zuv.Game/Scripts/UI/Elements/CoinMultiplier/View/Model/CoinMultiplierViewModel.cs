using Core.UIController;

namespace UI.Elements.CoinMultiplier.View.Model;

/// <param name="ScaleAdButton">Lies over the bar, and does what the ad button does.</param>
/// <param name="MultiLabels">One for each sector, from the left.</param>
public sealed record CoinMultiplierViewModel(
    RectNode Arrow,
    Button AdButton,
    Button ScaleAdButton,
    Label AdCoinLabel,
    IReadOnlyList<Label> MultiLabels) : IViewModel;
