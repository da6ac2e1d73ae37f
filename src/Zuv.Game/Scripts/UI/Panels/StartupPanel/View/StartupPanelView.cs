/*
 * Starts the startup flow when the panel is shown; it has no controls to subscribe to.
 */
using Core.UIController;
using UI.Panels.StartupPanel.Presenter;
using UI.Panels.StartupPanel.View.Model;

namespace UI.Panels.StartupPanel.View;

public sealed class StartupPanelView(StartupPanelViewModel viewModel)
    : AbstractPanelView<StartupPanelViewModel, StartupPanelPresenter>(viewModel)
{
    public override void Show()
    {
        base.Show();
        // Show can't await the flow, so the task is left to run by itself.
        _presenter.DoStartupFlow().Forget();
    }

    protected override void InitSubscriptions()
    {
    }

    protected override void DisposeSubscriptions()
    {
    }
}
