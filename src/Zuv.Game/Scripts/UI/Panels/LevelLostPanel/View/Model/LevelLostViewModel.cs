/*
 * Holds the level-lost panel's two buttons and the label that flies in.
 */
using Core.UIController;

namespace UI.Panels.LevelLostPanel.View.Model;

public sealed record LevelLostViewModel(Button RetryButton, Button ExitButton, RectNode LoseLabel) : IViewModel;
