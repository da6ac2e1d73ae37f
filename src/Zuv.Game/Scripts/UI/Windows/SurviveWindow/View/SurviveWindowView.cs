/*
 * Connects the survive window's two buttons to its presenter. Both OnStart and ActivateFromBottom
 * call the presenter's Initialize, which fires the signal to hide the HUD's current state, so that
 * method has to bear being repeated.
 */
using Core.UIController;
using UI.Windows.SurviveWindow.Presenter;
using UI.Windows.SurviveWindow.View.Model;

namespace UI.Windows.SurviveWindow.View;

public sealed class SurviveWindowView(SurviveWindowViewModel viewModel)
    : AbstractWindowView<SurviveWindowViewModel, SurviveWindowPresenter>(viewModel)
{
    // A message that closes over this window has brought the pause button back.
    public override void ActivateFromBottom()
    {
        base.ActivateFromBottom();
        _presenter.Initialize();
    }

    protected override void OnStart() => _presenter.Initialize();

    protected override void InitSubscriptions()
    {
        _viewModel.ExtraLifeButton.OnClick.Add(_presenter.OnExtraLifeButtonClick);
        _viewModel.SurrenderButton.OnClick.Add(_presenter.OnSurrenderButtonClick);
    }

    /// <summary>
    /// Mirrors InitSubscriptions: a button added there needs its Clear here too.
    /// </summary>
    protected override void DisposeSubscriptions()
    {
        _viewModel.ExtraLifeButton.OnClick.Clear();
        _viewModel.SurrenderButton.OnClick.Clear();
    }
}
