/*
 * Connects the HUD's widgets and signals to its presenter. Initialize hides the groups, lets the
 * presenter enter the empty state and then attaches the buttons. Signals arriving later go
 * straight to the presenter, which changes the view. Signal handlers and button handlers are
 * released separately, in DisposeSubscriptions and OnDestroy.
 */
using Core.UIController;
using Core.UIController.Abstraction;
using UI.Panels.HUDPanel.Presenter;
using UI.Panels.HUDPanel.Signal;
using UI.Panels.HUDPanel.View.Model;

namespace UI.Panels.HUDPanel.View;

public sealed class HUDPanelView(HUDMainViewModel viewModel) : AbstractPanelView<HUDMainViewModel, HUDPanelPresenter>(viewModel)
{
    public override void Initialize(Action? onClose, IUIDataProvider<IUIData>? dataProvider)
    {
        base.Initialize(onClose, dataProvider);
        // The first state has no predecessor whose Exit could hide a group, so they are all
        // switched off here. The debug group is left out, since the presenter sets it just after.
        HideAllElements();
        _presenter.Initialize();
        InitButtons();
    }

    protected override void InitSubscriptions()
    {
        _signalBus.Subscribe<HUDChangeViewStateSignal>(_presenter.ChangeView);
        _signalBus.Subscribe<HUDHideCurrentStateSignal>(_presenter.HideCurrentState);
        _signalBus.Subscribe<HUDRestoreLastStateSignal>(_presenter.RestoreLastState);
        _signalBus.Subscribe<HUDRestorePreviousStateSignal>(_presenter.RestorePreviousState);
    }

    /// <summary>
    /// Has to mirror InitSubscriptions. A method group makes a new delegate each time, but
    /// delegates with the same target and method are equal, so these match the ones subscribed.
    /// </summary>
    protected override void DisposeSubscriptions()
    {
        _signalBus.Unsubscribe<HUDChangeViewStateSignal>(_presenter.ChangeView);
        _signalBus.Unsubscribe<HUDHideCurrentStateSignal>(_presenter.HideCurrentState);
        _signalBus.Unsubscribe<HUDRestoreLastStateSignal>(_presenter.RestoreLastState);
        _signalBus.Unsubscribe<HUDRestorePreviousStateSignal>(_presenter.RestorePreviousState);
    }

    /// <summary>
    /// Clear empties a button's whole click list, including handlers that others may have added.
    /// </summary>
    protected override void OnDestroy() => DisposeButtons();

    private void HideAllElements()
    {
        _viewModel.SelectionViewModel.Holder.Active = false;
        _viewModel.LevelViewModel.Holder.Active = false;
        _viewModel.SkinViewModel.Holder.Active = false;
    }

    /// <summary>
    /// A button added to the view model needs a line here and one in DisposeButtons.
    /// </summary>
    private void InitButtons()
    {
        _viewModel.SelectionViewModel.OptionsButton.OnClick.Add(_presenter.OptionsButtonClick);
        _viewModel.SelectionViewModel.SkinButton.OnClick.Add(_presenter.SkinButtonClick);
        _viewModel.LevelViewModel.PauseButton.OnClick.Add(_presenter.PauseButtonClick);
        _viewModel.DebugViewModel.ConsoleButton.OnClick.Add(_presenter.ConsoleButtonClick);
    }

    private void DisposeButtons()
    {
        _viewModel.SelectionViewModel.OptionsButton.OnClick.Clear();
        _viewModel.SelectionViewModel.SkinButton.OnClick.Clear();
        _viewModel.LevelViewModel.PauseButton.OnClick.Clear();
        _viewModel.DebugViewModel.ConsoleButton.OnClick.Clear();
    }
}
