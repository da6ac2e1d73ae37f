using Core.UIController;
using Core.UIController.Abstraction;
using UI.Windows.MessageWindow.Model;
using UI.Windows.MessageWindow.Presenter;
using UI.Windows.MessageWindow.View.Model;

namespace UI.Windows.MessageWindow.View;

public sealed class MessageWindowView(MessageWindowViewModel viewModel)
    : AbstractWindowView<MessageWindowViewModel, MessageWindowPresenter>(viewModel)
{
    // The size that a message is shown at where it fits; a window is used again for the next message.
    private readonly float _fontSize = viewModel.MessageLabel.FontSize;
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
        var label = _viewModel.MessageLabel;
        (label.Text, label.FontSize) = (_dataModel?.Message ?? "", _fontSize);
        Fit(label);
    }

    // Whatever the system says, a message stays between the badge and the button. One too long for its window is set a
    // little smaller, and one too long even then is cut short at its end, where the details are: after a word where one
    // ends near enough, and otherwise inside a long one, such as a path.
    private static void Fit(Label label)
    {
        const int nearEnough = 16;
        var smallest = label.FontSize * 0.75f;
        while (label.TextSize.Y > label.Rect.Size.Y && label.FontSize > smallest)
            label.FontSize = Math.Max(label.FontSize - 1, smallest);

        var whole = label.Text;
        if (label.TextSize.Y <= label.Rect.Size.Y)
            return;

        // The longest start of it that fits with an ellipsis after it, where a longer start never takes less room.
        var (fits, tooLong) = (0, whole.Length);
        while (tooLong - fits > 1)
        {
            var middle = (fits + tooLong) / 2;
            label.Text = Cut(whole, middle);
            (fits, tooLong) = label.TextSize.Y <= label.Rect.Size.Y ? (middle, tooLong) : (fits, middle);
        }

        var space = whole.AsSpan(0, fits).LastIndexOfAny(' ', '\n');
        label.Text = Cut(whole, space >= fits - nearEnough && space > 0 ? space : fits);
    }

    private static string Cut(string text, int length) => $"{text.AsSpan(0, length).TrimEnd(" \n,;:.")}…";
}
