using Core.UIController.Abstraction;

namespace Core.UIController;

/// <summary>What panels and windows share: they listen from being initialised to being closed.</summary>
public abstract class AbstractBaseScreen : Component
{
    protected SignalBus _signalBus = null!;

    private Action? _onClose;

    [Inject]
    public void ConstructBase(SignalBus signalBus) => _signalBus = signalBus;

    public virtual void Initialize(Action? onClose, IUIDataProvider<IUIData>? dataProvider)
    {
        _onClose = onClose;
        InitSubscriptions();
    }

    public virtual void Close()
    {
        _onClose?.Invoke();
        Dispose();
        Node.Destroy();
    }

    public virtual void Dispose() => DisposeSubscriptions();

    protected abstract void InitSubscriptions();

    protected abstract void DisposeSubscriptions();
}
