/*
 * Holds the widgets that the level-complete view fills with results, and those that the presenter
 * animates or hides.
 */
using Core.UIController;
using UI.Elements.CoinMultiplier.View;

namespace UI.Panels.LevelCompletePanel.View.Model;

public sealed record LevelCompletePanelViewModel(
    CoinMultiplierView CoinMultiplierView,
    Label AccuracyCounterLabel,
    Label MistakesCounterLabel,
    Label ScoreCounterLabel,
    Label CrystalCounterLabel,
    Label TapToContinueLabel,
    Button TapToContinueButton,
    RectNode WinImage) : IViewModel;
