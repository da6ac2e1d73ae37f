/*
 * Drives the loading bar in two runs: to 80 percent unconditionally, then to 100 once
 * ClientPanelReadySignal has come. A full bar is announced, the overlay fades, and its closing is
 * requested. InitializeSignals has to be called before the content can report ready, or the wait
 * would miss it.
 */
using Core.UIController;
using Core.UIController.Signals;
using UI.Panels.LoadingPanel.Config;
using UI.Panels.LoadingPanel.Signals;
using UI.Panels.LoadingPanel.View.Model;

namespace UI.Panels.LoadingPanel.Presenter;

public sealed class LoadingPanelPresenter(LoadingPanelConfig config, SignalBus signalBus)
    : AbstractPresenter<LoadingPanelViewModel>
{
    /// <summary>
    /// Stays true once set, so a signal that comes during the first run still counts and the wait
    /// then ends without delay.
    /// </summary>
    private bool _isClientPanelReady;

    public void InitializeSignals() => signalBus.Subscribe<ClientPanelReadySignal>(OnClientPanelReady);

    public void DisposeSignals() => signalBus.Unsubscribe<ClientPanelReadySignal>(OnClientPanelReady);

    /// <summary>Ends with the overlay, so that one that has been replaced never speaks for its successor.</summary>
    public async Task StartLoadingProgress()
    {
        var bar = _view.ProgressBar;
        await bar.Run(config.START_PERCENT_VALUE, config.THRESHOLD_PERCENT_VALUE, config.FIRST_ANIM_DURATION);
        await Wait.Until(() => _isClientPanelReady, bar.Lifetime);
        await bar.Run(config.THRESHOLD_PERCENT_VALUE, config.END_PERCENT_VALUE, config.SECOND_ANIM_DURATION);

        signalBus.Fire<LoadingPanelFinishedSignal>();
        // The close is requested from the fade's completion; fired directly, it would not wait for
        // the fade.
        _view.CanvasGroup.FadeTo(0, config.FADE_OUT_DURATION).OnComplete(signalBus.Fire<UICloseLoadingSignal>);
    }

    private void OnClientPanelReady() => _isClientPanelReady = true;
}
