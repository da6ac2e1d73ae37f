using Core.Data.PlayerState.Abstraction;
using UI.Panels.HUDPanel.Abstraction;
using UI.Panels.HUDPanel.Config;
using UI.Panels.HUDPanel.Signal;
using UI.Panels.HUDPanel.View.Model;

namespace UI.Panels.HUDPanel.View.State;

public sealed class HUDSelectionState(SignalBus signalBus, IPlayerState playerState, HUDPanelConfig config)
    : HUDGroupState<HUDSelectionViewModel>
{
    public override void Enter(IHUDPanelViewModel? viewModel)
    {
        base.Enter(viewModel);
        SetupView();
        ForceRefreshElements();
    }

    private void SetupView() => _view?.SkinButtonExclamation.Active = !playerState.Has(config.SKIN_BUTTON_CLICKED_KEY);

    private void ForceRefreshElements() => signalBus.Fire<HUDForceRefreshElementsSignal>();
}
