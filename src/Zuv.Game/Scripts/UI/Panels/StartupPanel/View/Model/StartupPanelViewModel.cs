using Core.UIController;
using UI.Elements.ProgressBar;

namespace UI.Panels.StartupPanel.View.Model;

/// <param name="FailureNotice">Takes the bar's place if the game can't start.</param>
public sealed record StartupPanelViewModel(ProgressBarView ProgressBar, Node FailureNotice, Label FailureLabel) : IViewModel;
