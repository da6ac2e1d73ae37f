using Core.UIController.Abstraction;

namespace Core.UIController;

/// <summary>What panels and windows share: they listen from being initialised to being closed, and hand their view model to their presenter.</summary>
public abstract class AbstractBaseScreen : Component
{
    protected SignalBus _signalBus = null!;

    private Action? _onClose;
    private (IViewModel ViewModel, IPresenter Presenter)? _presented;

    [Inject]
    public void ConstructBase(SignalBus signalBus) => _signalBus = signalBus;

    public virtual void Initialize(Action? onClose, IUIDataProvider<IUIData>? dataProvider)
    {
        _onClose = onClose;
        InitSubscriptions();
        if (_presented is (var viewModel, var presenter))
            presenter.SetViewModel(viewModel);
    }

    public virtual void Close()
    {
        _onClose?.Invoke();
        Dispose();
        Node.Destroy();
    }

    public virtual void Dispose() => DisposeSubscriptions();

    /// <summary>Names the view model that <see cref="Initialize"/> hands to the presenter.</summary>
    protected void Present(IViewModel viewModel, IPresenter presenter) => _presented = (viewModel, presenter);

    protected abstract void InitSubscriptions();

    protected abstract void DisposeSubscriptions();
}
