/*
 * Shows the HUD's selection group, sets the mark on its skin button and tells the HUD's elements
 * to refresh. The last view model of the right type is kept, so entering with null or another type
 * shows that one again.
 */
using Core.Data.PlayerState.Abstraction;
using UI.Panels.HUDPanel.Abstraction;
using UI.Panels.HUDPanel.Config;
using UI.Panels.HUDPanel.Signal;
using UI.Panels.HUDPanel.View.Model;

namespace UI.Panels.HUDPanel.View.State;

public sealed class HUDSelectionState(SignalBus signalBus, IPlayerState playerState, HUDPanelConfig config) : IHUDPanelViewState
{
    private HUDSelectionViewModel? _view;

    public void Enter(IHUDPanelViewModel? viewModel)
    {
        _view = viewModel as HUDSelectionViewModel ?? _view;
        ShowSelectionHUD();
        SetupView();
        ForceRefreshElements();
    }

    public void Exit() => HideSelectionHUD();

    private void ShowSelectionHUD() => _view?.Holder.Active = true;

    private void HideSelectionHUD() => _view?.Holder.Active = false;

    /// <summary>
    /// The mark stays until the player state holds the clicked key. With no view yet, the
    /// right-hand side is not evaluated either.
    /// </summary>
    private void SetupView() => _view?.SkinButtonExclamation.Active = !playerState.Has(config.SKIN_BUTTON_CLICKED_KEY);

    private void ForceRefreshElements() => signalBus.Fire<HUDForceRefreshElementsSignal>();
}
