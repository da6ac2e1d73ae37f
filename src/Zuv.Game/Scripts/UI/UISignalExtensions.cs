using Core.UIController.Abstraction;
using Core.UIController.Signals;
using UI.Panels.HUDPanel.Signal;
using UI.Windows.MessageWindow.Model;
using static Core.UIController.UIControllerConfig;

namespace UI;

/// <summary>The requests that many screens and services make of the UI controller.</summary>
public static class UISignalExtensions
{
    extension(SignalBus signalBus)
    {
        public void OpenWindow(UIWindowType type, IUIData? data = null) =>
            signalBus.Fire(new UIOpenWindowSignal { WindowType = type, Data = data });

        public void ShowMessage(string message) =>
            signalBus.OpenWindow(UIWindowType.MessageWindow, new MessageWindowData { Message = message });

        /// <summary>Gives back the HUD that the window hid, and then closes the window.</summary>
        public void DismissWindow(UIWindowType type)
        {
            signalBus.Fire<HUDRestoreLastStateSignal>();
            signalBus.Fire(new UICloseWindowSignal { WindowType = type });
        }
    }
}
