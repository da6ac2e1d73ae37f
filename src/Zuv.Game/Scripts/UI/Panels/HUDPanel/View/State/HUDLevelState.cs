using UI.Panels.HUDPanel.Abstraction;
using UI.Panels.HUDPanel.View.Model;

namespace UI.Panels.HUDPanel.View.State;

public sealed class HUDLevelState : IHUDPanelViewState
{
    private HUDLevelViewModel? _view;

    public void Enter(IHUDPanelViewModel? viewModel)
    {
        _view = viewModel as HUDLevelViewModel ?? _view;
        ShowLevelHUD();
    }

    public void Exit() => HideLevelHUD();

    private void ShowLevelHUD() => _view?.Holder.Active = true;

    private void HideLevelHUD() => _view?.Holder.Active = false;
}
