using UI.Panels.HUDPanel.Abstraction;
using UI.Panels.HUDPanel.View.Model;

namespace UI.Panels.HUDPanel.View.State;

public sealed class HUDSkinState : IHUDPanelViewState
{
    private HUDSkinViewModel? _view;

    public void Enter(IHUDPanelViewModel? viewModel)
    {
        _view = viewModel as HUDSkinViewModel ?? _view;
        ShowSkinHUD();
    }

    public void Exit() => HideSkinHUD();

    private void ShowSkinHUD() => _view?.Holder.Active = true;

    private void HideSkinHUD() => _view?.Holder.Active = false;
}
