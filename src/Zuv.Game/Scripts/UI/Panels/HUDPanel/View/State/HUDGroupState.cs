using UI.Panels.HUDPanel.Abstraction;
using UI.Panels.HUDPanel.View.Model;

namespace UI.Panels.HUDPanel.View.State;

/// <summary>A view of the HUD that shows one group of widgets.</summary>
public abstract class HUDGroupState<TViewModel> : IHUDPanelViewState where TViewModel : HUDGroupViewModel
{
    protected TViewModel? _view;

    public virtual void Enter(IHUDPanelViewModel? viewModel)
    {
        _view = viewModel as TViewModel ?? _view;
        _view?.Holder.Active = true;
    }

    public void Exit() => _view?.Holder.Active = false;
}
