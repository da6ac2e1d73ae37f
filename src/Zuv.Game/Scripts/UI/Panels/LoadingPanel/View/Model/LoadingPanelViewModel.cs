/*
 * Holds the bar that loading fills and the canvas group that fades.
 */
using Core.UIController;
using UI.Elements.ProgressBar;

namespace UI.Panels.LoadingPanel.View.Model;

public sealed record LoadingPanelViewModel(ProgressBarView ProgressBar, CanvasGroup CanvasGroup) : IViewModel;
