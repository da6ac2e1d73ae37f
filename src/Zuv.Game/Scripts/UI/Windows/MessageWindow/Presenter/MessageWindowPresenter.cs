/*
 * Hides the HUD when the message window opens; the OK button dismisses the window, which also
 * brings the HUD back.
 */
using Core.UIController;
using UI.Panels.HUDPanel.Signal;
using UI.Windows.MessageWindow.View.Model;
using static Core.UIController.UIControllerConfig;

namespace UI.Windows.MessageWindow.Presenter;

public sealed class MessageWindowPresenter(SignalBus signalBus) : AbstractPresenter<MessageWindowViewModel>
{
    public void Initialize() => signalBus.Fire<HUDHideCurrentStateSignal>();

    public void OnOkButtonClick() => signalBus.DismissWindow(UIWindowType.MessageWindow);
}
