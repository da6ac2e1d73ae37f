/*
 * Shows nothing: entering ignores the view model, and leaving has nothing to hide.
 */
using UI.Panels.HUDPanel.Abstraction;

namespace UI.Panels.HUDPanel.View.State;

public sealed class HUDEmptyState : IHUDPanelViewState
{
    public void Enter(IHUDPanelViewModel? viewModel)
    {
    }

    public void Exit()
    {
    }
}
