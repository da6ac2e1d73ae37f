/*
 * Runs the startup bar, waits for the startup status to settle, and then either enters the
 * selection state or shows a failure notice. The status is only read here.
 */
using Core.GameState.Implementation;
using Core.UIController;
using UI.Panels.StartupPanel.Config;
using UI.Panels.StartupPanel.View.Model;

namespace UI.Panels.StartupPanel.Presenter;

public sealed class StartupPanelPresenter(IGameStateMachine stateMachine, StartupPanelConfig config, StartupStatus status)
    : AbstractPresenter<StartupPanelViewModel>
{
    /// <summary>
    /// The bar measures nothing. It holds at full until the services are ready, which they usually are by then.
    /// </summary>
    public async Task DoStartupFlow()
    {
        await _view.ProgressBar.Run(0, 100, config.STARTUP_LOADING_TIME);
        // Waits for either outcome, since waiting for IsReady alone would not end after a failure.
        // The wait is tied to the bar's lifetime.
        await Wait.Until(() => status.IsReady || status.HasFailed, _view.ProgressBar.Lifetime);
        if (status.IsReady)
            LoadSelectionState();
        else
            ShowFailure();
    }

    public void LoadSelectionState() =>
        stateMachine.ChangeState<SelectionState>(new SelectionStateData { NeedsLoadingPanel = false });

    private void ShowFailure()
    {
        _view.ProgressBar.Node.Active = false;
        _view.FailureNotice.Active = true;
        // A known resource is named in the message; without one the text points to the log.
        _view.FailureLabel.Text = status.FailedResource is { } resource
            ? $"The resource \"{resource}\" is missing or damaged.\nPlease install the game again."
            : "Something went wrong while it was getting ready.\nThe log says what.";
    }
}
