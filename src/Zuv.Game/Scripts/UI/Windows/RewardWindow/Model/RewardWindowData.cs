/*
 * Carries the amount to show, which is zero unless the caller sets it.
 */
using Core.UIController.Abstraction;

namespace UI.Windows.RewardWindow.Model;

public sealed class RewardWindowData : IUIData
{
    public int RewardAmount { get; set; }
}
