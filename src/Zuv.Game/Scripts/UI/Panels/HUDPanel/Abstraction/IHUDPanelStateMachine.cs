namespace UI.Panels.HUDPanel.Abstraction;

public interface IHUDPanelStateMachine
{
    void ChangeState<TState>(IHUDPanelViewModel viewModel) where TState : IHUDPanelViewState;

    /// <summary>Shows the empty view without choosing it.</summary>
    void HideCurrentState();

    /// <summary>Shows the view that was last chosen.</summary>
    void RestoreLastState();

    /// <summary>Chooses the view that was on screen before the last change.</summary>
    void RestorePreviousState();
}
