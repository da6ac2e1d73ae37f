/*
 * Holds the pause window's continue, options and exit buttons.
 */
using Core.UIController;

namespace UI.Windows.PauseWindow.View.Model;

public sealed record PauseWindowViewModel(Button ContinueButton, Button OptionsButton, Button ExitButton) : IViewModel;
