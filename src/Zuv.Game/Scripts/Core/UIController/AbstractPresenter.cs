/*
 * Holds the view model for derived presenters, cast to the type that they work with. The field is
 * null until the screen is initialised and calls SetViewModel, so a constructor can't use it.
 */
using Core.UIController.Abstraction;

namespace Core.UIController;

public abstract class AbstractPresenter<TViewModel> : IPresenter, IDisposable
    where TViewModel : class, IViewModel
{
    protected TViewModel _view = null!;

    public void SetViewModel(IViewModel viewModel) => _view = (viewModel as TViewModel)!;

    public virtual void Dispose()
    {
    }
}
