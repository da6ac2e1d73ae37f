/*
 * Starts the presenter's loading run and ties its signal subscription to the panel's own. The run
 * is not awaited, so it continues after OnStart has returned.
 */
using Core.UIController;
using UI.Panels.LoadingPanel.Presenter;
using UI.Panels.LoadingPanel.View.Model;

namespace UI.Panels.LoadingPanel.View;

public sealed class LoadingPanelView(LoadingPanelViewModel viewModel)
    : AbstractPanelView<LoadingPanelViewModel, LoadingPanelPresenter>(viewModel)
{
    protected override void OnStart() => _presenter.StartLoadingProgress().Forget();

    protected override void InitSubscriptions() => _presenter.InitializeSignals();

    protected override void DisposeSubscriptions() => _presenter.DisposeSignals();
}
