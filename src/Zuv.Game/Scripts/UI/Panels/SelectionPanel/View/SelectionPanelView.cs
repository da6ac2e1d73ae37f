/*
 * Connects the selection panel's back button to its presenter. Initialize runs the base set-up
 * first and then starts the presenter.
 */
using Core.UIController;
using Core.UIController.Abstraction;
using UI.Panels.SelectionPanel.Presenter;
using UI.Panels.SelectionPanel.View.Model;

namespace UI.Panels.SelectionPanel.View;

public sealed class SelectionPanelView(SelectionPanelViewModel viewModel)
    : AbstractPanelView<SelectionPanelViewModel, SelectionPanelPresenter>(viewModel)
{
    public override void Initialize(Action? onClose, IUIDataProvider<IUIData>? dataProvider)
    {
        base.Initialize(onClose, dataProvider);
        _presenter.Initialize();
    }

    protected override void InitSubscriptions() => InitButtons();

    protected override void DisposeSubscriptions() => DisposeButtons();

    private void InitButtons() => _viewModel.SongSelectionViewModel.BackButton.OnClick.Add(_presenter.BackButtonClick);

    /// <summary>
    /// Clear empties the button's handler list as a whole, so a handler added by other code would
    /// go too.
    /// </summary>
    private void DisposeButtons() => _viewModel.SongSelectionViewModel.BackButton.OnClick.Clear();
}
