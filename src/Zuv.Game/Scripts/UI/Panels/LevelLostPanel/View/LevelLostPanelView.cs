/*
 * Connects the level-lost panel's two buttons to its presenter. Initialize passes on the retry
 * data and should come before Show, which starts the presenter's flow once the base class has
 * shown the panel.
 */
using Core.UIController;
using Core.UIController.Abstraction;
using UI.Panels.LevelLostPanel.Model;
using UI.Panels.LevelLostPanel.Presenter;
using UI.Panels.LevelLostPanel.View.Model;

namespace UI.Panels.LevelLostPanel.View;

public sealed class LevelLostPanelView(LevelLostViewModel viewModel)
    : AbstractPanelView<LevelLostViewModel, LevelLostPanelPresenter>(viewModel)
{
    public override void Initialize(Action? onClose, IUIDataProvider<IUIData>? dataProvider)
    {
        base.Initialize(onClose, dataProvider);
        // With no provider, or with data of another type, the presenter gets null: retry then does
        // nothing, while exit still works.
        _presenter.SetData(dataProvider?.GetData() as LevelLostData);
    }

    public override void Show()
    {
        base.Show();
        _presenter.StartLooseFlow();
    }

    protected override void InitSubscriptions()
    {
        _viewModel.RetryButton.OnClick.Add(_presenter.OnRetryButtonClick);
        _viewModel.ExitButton.OnClick.Add(_presenter.OnExitButtonClick);
    }

    protected override void DisposeSubscriptions()
    {
        _viewModel.RetryButton.OnClick.Clear();
        _viewModel.ExitButton.OnClick.Clear();
    }
}
