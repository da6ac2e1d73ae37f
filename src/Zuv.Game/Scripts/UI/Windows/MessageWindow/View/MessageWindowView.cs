using Core.UIController;
using Core.UIController.Abstraction;
using UI.Windows.MessageWindow.Model;
using UI.Windows.MessageWindow.Presenter;
using UI.Windows.MessageWindow.View.Model;

namespace UI.Windows.MessageWindow.View;

public sealed class MessageWindowView(MessageWindowViewModel viewModel)
    : AbstractWindowView<MessageWindowViewModel, MessageWindowPresenter>(viewModel)
{
    public override void Initialize(Action? onClose, IUIDataProvider<IUIData>? dataProvider)
    {
        base.Initialize(onClose, dataProvider);
        if (dataProvider?.GetData() is MessageWindowData data)
            _viewModel.MessageLabel.Text = data.Message;
        _presenter.Initialize();
    }

    protected override void InitSubscriptions() => _viewModel.OkButton.OnClick.Add(_presenter.OnOkButtonClick);

    protected override void DisposeSubscriptions() => _viewModel.OkButton.OnClick.Clear();
}
