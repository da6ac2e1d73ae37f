/*
 * Connects the pause window's three buttons to the presenter. The presenter's Initialize runs both
 * when the window opens and when it returns from under another one.
 */
using Core.UIController;
using Core.UIController.Abstraction;
using UI.Windows.PauseWindow.Presenter;
using UI.Windows.PauseWindow.View.Model;

namespace UI.Windows.PauseWindow.View;

public sealed class PauseWindowView(PauseWindowViewModel viewModel)
    : AbstractWindowView<PauseWindowViewModel, PauseWindowPresenter>(viewModel)
{
    public override void Initialize(Action? onClose, IUIDataProvider<IUIData>? dataProvider)
    {
        base.Initialize(onClose, dataProvider);
        _presenter.Initialize();
    }

    public override void ActivateFromBottom()
    {
        base.ActivateFromBottom();
        // Dismissing the options window restores the HUD, so it has to be hidden again here. The
        // pause signal is fired a second time as well.
        _presenter.Initialize();
    }

    protected override void InitSubscriptions()
    {
        _viewModel.ContinueButton.OnClick.Add(_presenter.ContinueButtonClick);
        _viewModel.OptionsButton.OnClick.Add(_presenter.OptionsButtonClick);
        _viewModel.ExitButton.OnClick.Add(_presenter.ExitButtonClick);
    }

    protected override void DisposeSubscriptions()
    {
        _viewModel.ContinueButton.OnClick.Clear();
        _viewModel.OptionsButton.OnClick.Clear();
        _viewModel.ExitButton.OnClick.Clear();
    }
}
