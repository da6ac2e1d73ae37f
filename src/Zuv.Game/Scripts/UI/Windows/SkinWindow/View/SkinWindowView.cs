/*
 * Connects the skin window's four buttons to its presenter. Initialize runs the base set-up and
 * then the presenter's. InitSubscriptions gives each button's click event one presenter handler,
 * and DisposeSubscriptions empties those same four events.
 */
using Core.UIController;
using Core.UIController.Abstraction;
using UI.Windows.SkinWindow.Presenter;
using UI.Windows.SkinWindow.View.Model;

namespace UI.Windows.SkinWindow.View;

public sealed class SkinWindowView(SkinWindowViewModel viewModel)
    : AbstractWindowView<SkinWindowViewModel, SkinWindowPresenter>(viewModel)
{
    public override void Initialize(Action? onClose, IUIDataProvider<IUIData>? dataProvider)
    {
        base.Initialize(onClose, dataProvider);
        _presenter.Initialize();
    }

    protected override void InitSubscriptions()
    {
        _viewModel.CloseButton.OnClick.Add(_presenter.OnCloseButtonClick);
        _viewModel.AdButton.OnClick.Add(_presenter.OnAdButtonClick);
        _viewModel.CrystalButton.OnClick.Add(_presenter.OnCrystalButtonClick);
        _viewModel.SelectButton.OnClick.Add(_presenter.OnSelectButtonClick);
    }

    protected override void DisposeSubscriptions()
    {
        // Clear isn't told which handler to remove, so it isn't limited to the one that
        // InitSubscriptions added.
        _viewModel.CloseButton.OnClick.Clear();
        _viewModel.AdButton.OnClick.Clear();
        _viewModel.CrystalButton.OnClick.Clear();
        _viewModel.SelectButton.OnClick.Clear();
    }
}
