/*
 * Hands the survive window's two buttons to its view.
 */
using Core.UIController;

namespace UI.Windows.SurviveWindow.View.Model;

public sealed record SurviveWindowViewModel(Button ExtraLifeButton, Button SurrenderButton) : IViewModel;
