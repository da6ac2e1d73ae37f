/*
 * Holds the reward window's amount label, button and animated node.
 */
using Core.UIController;

namespace UI.Windows.RewardWindow.View.Model;

public sealed record RewardWindowViewModel(Label RewardAmountLabel, Button OkButton, RectNode RewardTransform) : IViewModel;
