/*
 * Binds the panel's labels to a LevelCompleteData and gives the presenter the same instance, so a
 * reward raised there appears here without another call. Initialize must run before Show, whose
 * flow reads that data. DisposeSubscriptions ends the label bindings and the button's click
 * handling together.
 */
using Core.UIController;
using Core.UIController.Abstraction;
using R3;
using UI.Panels.LevelCompletePanel.Model;
using UI.Panels.LevelCompletePanel.Presenter;
using UI.Panels.LevelCompletePanel.View.Model;

namespace UI.Panels.LevelCompletePanel.View;

public sealed class LevelCompletePanelView(LevelCompletePanelViewModel viewModel)
    : AbstractPanelView<LevelCompletePanelViewModel, LevelCompletePresenter>(viewModel)
{
    private readonly CompositeDisposable _disposables = [];
    private LevelCompleteData _dataModel = new();

    public override void Initialize(Action? onClose, IUIDataProvider<IUIData>? dataProvider)
    {
        base.Initialize(onClose, dataProvider);
        // With no provider, or with data of another type, the empty model stays and the labels
        // show zeros.
        _dataModel = dataProvider?.GetData() as LevelCompleteData ?? _dataModel;
        _presenter.SetDataModel(_dataModel);
        SubscribeProperties();
    }

    public override void Show()
    {
        base.Show();
        _presenter.StartLevelCompleteFlow();
    }

    protected override void InitSubscriptions() =>
        _viewModel.TapToContinueButton.OnClick.Add(_presenter.OnTapToContinueButtonClick);

    protected override void DisposeSubscriptions()
    {
        // A disposed CompositeDisposable disposes whatever is added to it later, so label bindings
        // made after this point would end at once.
        _disposables.Dispose();
        _viewModel.TapToContinueButton.OnClick.Clear();
    }

    private void SubscribeProperties()
    {
        // A reactive property emits its current value on subscribing, so the labels are filled
        // straight away. An accuracy of 97.456 is shown with two decimals, as 97.46%.
        _dataModel.Accuracy.Subscribe(value => _viewModel.AccuracyCounterLabel.Text = $"{value:0.00}%").AddTo(_disposables);
        _dataModel.Mistakes.Subscribe(value => _viewModel.MistakesCounterLabel.Text = $"{value}").AddTo(_disposables);
        _dataModel.Score.Subscribe(value => _viewModel.ScoreCounterLabel.Text = $"{value}").AddTo(_disposables);
        _dataModel.CrystalReward.Subscribe(value => _viewModel.CrystalCounterLabel.Text = $"{value}").AddTo(_disposables);
    }
}
