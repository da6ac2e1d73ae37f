/*
 * Shows the amount passed to the reward window and connects its OK button to the presenter.
 * Initialize fills the label before the presenter starts the animation.
 */
using Core.UIController;
using Core.UIController.Abstraction;
using UI.Windows.RewardWindow.Model;
using UI.Windows.RewardWindow.Presenter;
using UI.Windows.RewardWindow.View.Model;

namespace UI.Windows.RewardWindow.View;

public sealed class RewardWindowView(RewardWindowViewModel viewModel)
    : AbstractWindowView<RewardWindowViewModel, RewardWindowPresenter>(viewModel)
{
    private RewardWindowData? _dataModel;

    public override void Initialize(Action? onClose, IUIDataProvider<IUIData>? dataProvider)
    {
        base.Initialize(onClose, dataProvider);
        // Data that is absent or of another type becomes null.
        _dataModel = dataProvider?.GetData() as RewardWindowData;
        InitializeView();
        _presenter.Initialize();
    }

    protected override void InitSubscriptions() => _viewModel.OkButton.OnClick.Add(_presenter.OnOkButtonClick);

    protected override void DisposeSubscriptions() => _viewModel.OkButton.OnClick.Clear();

    /// <summary>
    /// Null data leaves the label empty rather than at "0"; an amount of 50 gives "50".
    /// </summary>
    private void InitializeView() => _viewModel.RewardAmountLabel.Text = $"{_dataModel?.RewardAmount}";
}
