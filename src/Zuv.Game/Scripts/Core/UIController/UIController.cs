/*
 * Turns signals into prefabs instantiated under the parents in the view model, and tracks the open
 * panels and windows in two pools. Construct has to run before Initialize, which needs the bus and
 * the config, and which stores the container that the prefabs are instantiated with. A new panel
 * replaces the one before it, while windows stack up in opening order. Changes to the windows end
 * in RefreshModality and changes to the panel pool in RefreshBackdrop, so that the fade, the
 * shade, the HUD's input and the backdrop follow what is open.
 */
using Autofac;
using Core.UIController.Abstraction;
using Core.UIController.Implementation;
using Core.UIController.Implementation.Model;
using Core.UIController.Signals;
using static Core.UIController.UIControllerConfig;

namespace Core.UIController;

/// <summary>
/// The one owner of every screen: the HUD, one panel at a time, a stack of windows and the loading overlay.
/// Everybody else asks for them by signal.
/// </summary>
public sealed class UIController(UIControllerViewModel viewModel) : Component, IDisposable
{
    private readonly UIControllerViewModel _viewModel = viewModel;
    private readonly UIPoolPanels _poolPanels = new();
    private readonly UIPoolWindows _poolWindows = new();
    private ILifetimeScope? _container;
    private SignalBus _signalBus = null!;
    private UIControllerConfig _config = null!;
    private IPanel? _loadingPanel;

    [Inject]
    public void Construct(SignalBus signalBus, UIControllerConfig config) => (_signalBus, _config) = (signalBus, config);

    public void Initialize(ILifetimeScope container)
    {
        _container = container;
        RefreshModality();
        InitializeSignals();
        OpenHUD();
    }

    public void CloseAllWindows()
    {
        // Goes over a copy, because the loop removes entries from the pool that it walks.
        foreach (var (type, window) in _poolWindows.Pool.ToList())
        {
            window.Close();
            _poolWindows.Remove(type);
        }

        RefreshModality();
    }

    public void Dispose() => DisposeSignals();

    private void InitializeSignals()
    {
        _signalBus.Subscribe<UIOpenPanelSignal>(OpenPanel);
        _signalBus.Subscribe<UIClosePanelSignal>(ClosePanel);
        _signalBus.Subscribe<UIOpenWindowSignal>(OpenWindow);
        _signalBus.Subscribe<UICloseWindowSignal>(CloseWindow);
        _signalBus.Subscribe<UIOpenLoadingSignal>(OpenLoading);
        _signalBus.Subscribe<UICloseLoadingSignal>(CloseLoading);
    }

    private void DisposeSignals()
    {
        // Mirrors InitializeSignals: a subscription added there needs its counterpart here, or a
        // disposed controller would go on being called.
        _signalBus.Unsubscribe<UIOpenPanelSignal>(OpenPanel);
        _signalBus.Unsubscribe<UIClosePanelSignal>(ClosePanel);
        _signalBus.Unsubscribe<UIOpenWindowSignal>(OpenWindow);
        _signalBus.Unsubscribe<UICloseWindowSignal>(CloseWindow);
        _signalBus.Unsubscribe<UIOpenLoadingSignal>(OpenLoading);
        _signalBus.Unsubscribe<UICloseLoadingSignal>(CloseLoading);
    }

    /// <summary>
    /// The HUD isn't put into the pool, so CloseAllPanel leaves it open when panels change.
    /// </summary>
    private void OpenHUD() => Begin(CreatePanel(UIPanelType.HUD, _viewModel.HUDParent));

    private void OpenPanel(UIOpenPanelSignal signal)
    {
        // Returns before the overlay is touched, so a repeated request doesn't put a loading
        // screen over a panel that is already up.
        if (_poolPanels.IsExists(signal.PanelType))
            return;

        // The overlay comes first, so that it hears the new panel say that it is ready.
        if (signal.NeedsLoadingPanel)
            OpenLoading();
        CloseAllPanel();

        var panel = CreatePanel(signal.PanelType, _viewModel.PanelsParent);
        // The panel joins the pool before Begin, so that code run by its Initialize already finds
        // it open.
        _poolPanels.Add(signal.PanelType, panel);
        RefreshBackdrop();
        Begin(panel, signal.OnClose, new UIDataProvider<IUIData>(signal.Data));
    }

    private void ClosePanel(UIClosePanelSignal signal) => ClosePanel(signal.PanelType);

    private void ClosePanel(UIPanelType type)
    {
        // The entry is removed only after Close, so the panel still counts as open while its close
        // callback runs.
        _poolPanels.Get(type)?.Close();
        _poolPanels.Remove(type);
        RefreshBackdrop();
    }

    private void CloseAllPanel()
    {
        foreach (var (type, _) in _poolPanels.Pool.ToList())
            ClosePanel(type);
    }

    private void OpenWindow(UIOpenWindowSignal signal) => OpenWindow(signal.WindowType, signal.OnClose, signal.Data);

    private void OpenWindow(UIWindowType type, Action? onClose, IUIData? data)
    {
        // A window that was only hidden is still in the pool, so it takes this branch too and is
        // shown again without a second Initialize.
        if (_poolWindows.Get(type) is { } open)
        {
            open.ActivateFromBottom();
        }
        else
        {
            var window = Prefabs.Get(_config.WindowPrefabs[type]).Instantiate<IWindow>(_viewModel.WindowsParent, _container);
            _poolWindows.Add(type, window);
            window.Initialize(onClose, new UIDataProvider<IUIData>(data));
            window.Show();
        }

        RefreshModality();
    }

    private void CloseWindow(UICloseWindowSignal signal)
    {
        var window = _poolWindows.Get(signal.WindowType);
        if (window != null && signal.RemoveFromPool)
        {
            // Dispose comes first so that the window has stopped listening when Close runs its
            // callback. Close then disposes it once more, which IWindow allows.
            window.Dispose();
            window.Close();
            _poolWindows.Remove(signal.WindowType);
            // The last entry is the newest window left. With A and B open, closing B brings A to
            // the front, and shows it again if it was hidden; an empty pool doesn't match.
            if (_poolWindows.Pool is [.., var (_, below)])
                below.ActivateFromBottom();
        }
        else
        {
            // Reached when the window is only to be hidden, and also when it isn't open at all,
            // where nothing happens.
            window?.Hide();
        }

        RefreshModality();
    }

    private void OpenLoading()
    {
        // Closes the old overlay before the field is overwritten, as nothing else refers to it and
        // it could no longer be closed.
        CloseLoading();
        _loadingPanel = CreatePanel(UIPanelType.LoadingPanel, _viewModel.LoadingParent);
        Begin(_loadingPanel);
    }

    private void CloseLoading()
    {
        _loadingPanel?.Close();
        _loadingPanel = null;
    }

    /// <summary>
    /// A type that has no entry in PanelPrefabs throws a KeyNotFoundException here.
    /// </summary>
    private IPanel CreatePanel(UIPanelType type, Node parent) =>
        Prefabs.Get(_config.PanelPrefabs[type]).Instantiate<IPanel>(parent, _container);

    /// <summary>
    /// Initialize goes before Show, so that the panel has its subscriptions and its data when it
    /// appears. The HUD and the loading overlay are begun with neither callback nor data.
    /// </summary>
    private static void Begin(IPanel panel, Action? onClose = null, IUIDataProvider<IUIData>? dataProvider = null)
    {
        panel.Initialize(onClose, dataProvider);
        panel.Show();
    }

    private void RefreshBackdrop() => _viewModel.Backdrop.IsWanted = _config.BackdropPanels.Any(_poolPanels.IsExists);

    // Only the top window takes input.
    private void RefreshModality()
    {
        // The fade and the HUD's input go by the pool, where a hidden window still counts, whereas
        // the shade goes by the nodes that are active.
        _viewModel.Fade.Active = !_poolWindows.IsEmpty();
        _viewModel.HUDInput.Interactable = _poolWindows.IsEmpty();

        var shade = _viewModel.WindowShade;
        var shown = _viewModel.WindowsParent.Children.Where(node => node != shade && node.IsActiveInScene).ToList();
        shade.Active = shown.Count > 1;
        // The order of the two moves puts the shade right under the top window: from shade, A, B
        // the first makes A, B, shade and the second A, shade, B.
        shade.BringToFront();
        shown.LastOrDefault()?.BringToFront();
    }
}
