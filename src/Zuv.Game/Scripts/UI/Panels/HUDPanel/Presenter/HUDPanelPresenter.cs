/*
 * Turns the HUD's signals and button clicks into actions. View changes go to the state machine,
 * together with the part of the view model that the chosen state works on, while clicks open
 * windows through the signal bus or toggle the console. Initialize must run before the first
 * change of view, so that the HUD starts from the empty state.
 */
using Core.Bootstrap.Config;
using Core.Data.PlayerState.Abstraction;
using Core.UIController;
using UI.Panels.HUDPanel.Abstraction;
using UI.Panels.HUDPanel.Config;
using UI.Panels.HUDPanel.Signal;
using UI.Panels.HUDPanel.View.Model;
using UI.Panels.HUDPanel.View.State;
using static Core.UIController.UIControllerConfig;
using static UI.Panels.HUDPanel.Config.HUDPanelConfig;

namespace UI.Panels.HUDPanel.Presenter;

public sealed class HUDPanelPresenter(
    IHUDPanelStateMachine stateMachine,
    SignalBus signalBus,
    BootOptions bootOptions,
    IPlayerState playerState,
    HUDPanelConfig config) : AbstractPresenter<HUDMainViewModel>
{
    public void Initialize()
    {
        // The empty state has no group of its own, so it is handed the whole view model.
        stateMachine.ChangeState<HUDEmptyState>(_view);
        SetupDebugView();
    }

    public void ChangeView(HUDChangeViewStateSignal signal)
    {
        // A value without a case leaves the current view as it is.
        switch (signal.PanelType)
        {
            case HUDPanelStateType.Empty:
                stateMachine.ChangeState<HUDEmptyState>(_view);
                break;
            case HUDPanelStateType.Selection:
                stateMachine.ChangeState<HUDSelectionState>(_view.SelectionViewModel);
                break;
            case HUDPanelStateType.Level:
                stateMachine.ChangeState<HUDLevelState>(_view.LevelViewModel);
                break;
            case HUDPanelStateType.Skin:
                stateMachine.ChangeState<HUDSkinState>(_view.SkinViewModel);
                break;
        }
    }

    public void HideCurrentState() => stateMachine.HideCurrentState();

    public void RestoreLastState() => stateMachine.RestoreLastState();

    public void RestorePreviousState() => stateMachine.RestorePreviousState();

    public void OptionsButtonClick() => signalBus.OpenWindow(UIWindowType.OptionsWindow);

    public void PauseButtonClick() => signalBus.OpenWindow(UIWindowType.PauseWindow);

    public void ConsoleButtonClick() => Console.ToggleConsole();

    public void SkinButtonClick()
    {
        // Stored in the player state, so that the click is remembered apart from this panel.
        playerState.SetIfNot(config.SKIN_BUTTON_CLICKED_KEY, true);
        // The mark goes at once, without waiting for the selection view to be entered again.
        _view.SelectionViewModel.SkinButtonExclamation.Active = false;
        signalBus.OpenWindow(UIWindowType.SkinWindow);
    }

    /// <summary>
    /// Decided once, at initialization, from the boot options; ChangeView doesn't touch it.
    /// </summary>
    private void SetupDebugView() => _view.DebugViewModel.Holder.Active = bootOptions.IsDebugMode;
}
