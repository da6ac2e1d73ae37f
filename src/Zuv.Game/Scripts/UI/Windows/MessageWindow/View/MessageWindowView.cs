using Core.UIController;
using Core.UIController.Abstraction;
using UI.Windows.MessageWindow.Model;
using UI.Windows.MessageWindow.Presenter;
using UI.Windows.MessageWindow.View.Model;

namespace UI.Windows.MessageWindow.View;

public sealed class MessageWindowView(MessageWindowViewModel viewModel)
    : AbstractWindowView<MessageWindowViewModel, MessageWindowPresenter>(viewModel)
{
    private MessageWindowData? _dataModel;

    public override void Initialize(Action? onClose, IUIDataProvider<IUIData>? dataProvider)
    {
        base.Initialize(onClose, dataProvider);
        _dataModel = dataProvider?.GetData() as MessageWindowData;
        InitializeView();
        _presenter.Initialize();
    }

    protected override void InitSubscriptions() => _viewModel.OkButton.OnClick.Add(_presenter.OnOkButtonClick);

    protected override void DisposeSubscriptions() => _viewModel.OkButton.OnClick.Clear();

    private void InitializeView()
    {
        _viewModel.MessageLabel.Text = _dataModel?.Message ?? "";
        CutToFit(_viewModel.MessageLabel);
    }

    // Whatever the system says, a message stays between the badge and the button: one too long for its window loses
    // words from its end, where the details are.
    private static void CutToFit(Label label)
    {
        var kept = label.Text.AsSpan();
        while (label.TextSize.Y > label.Rect.Size.Y && kept.Length > 0)
        {
            var end = kept.LastIndexOfAny(' ', '\n');
            kept = kept[..(end > 0 ? end : kept.Length - 1)].TrimEnd(" \n,;:.");
            label.Text = $"{kept}…";
        }
    }
}
