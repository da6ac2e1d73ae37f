using UI.Panels.HUDPanel.Abstraction;

namespace UI.Panels.HUDPanel.View.State;

/// <summary>A view that shows one group of the HUD's widgets and nothing more.</summary>
public abstract class HUDGroupState<TViewModel>(Func<TViewModel, Node> holderOf) : IHUDPanelViewState
    where TViewModel : class, IHUDPanelViewModel
{
    private TViewModel? _view;

    private Node? Holder => _view is null ? null : holderOf(_view);

    /// <summary>Any other view model, or none, leaves the group that was last shown.</summary>
    public void Enter(IHUDPanelViewModel? viewModel)
    {
        _view = viewModel as TViewModel ?? _view;
        ShowHUD();
    }

    public void Exit() => HideHUD();

    private void ShowHUD() => Holder?.Active = true;

    private void HideHUD() => Holder?.Active = false;
}
