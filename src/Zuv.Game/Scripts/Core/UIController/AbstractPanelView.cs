using Core.UIController.Abstraction;

namespace Core.UIController;

/// <summary>A panel that gets its widgets from its template, and hands them to the presenter from its installer.</summary>
public abstract class AbstractPanelView<TViewModel, TPresenter>(TViewModel viewModel) : AbstractBasePanel
    where TViewModel : IViewModel
    where TPresenter : class, IPresenter
{
    protected readonly TViewModel _viewModel = viewModel;
    protected TPresenter _presenter = null!;

    [Inject]
    public void Construct(TPresenter presenter)
    {
        _presenter = presenter;
        Present(_viewModel, presenter);
    }
}
