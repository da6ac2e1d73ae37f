/*
 * Holds the message window's label and its one button.
 */
using Core.UIController;

namespace UI.Windows.MessageWindow.View.Model;

public sealed record MessageWindowViewModel(Label MessageLabel, Button OkButton) : IViewModel;
