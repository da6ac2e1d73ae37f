/*
 * A HUD view that the state machine enters and exits; Enter may get null.
 */
namespace UI.Panels.HUDPanel.Abstraction;

public interface IHUDPanelViewState
{
    void Enter(IHUDPanelViewModel? viewModel);

    void Exit();
}
