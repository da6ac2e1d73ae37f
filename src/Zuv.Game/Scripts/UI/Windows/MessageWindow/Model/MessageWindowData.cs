/*
 * Carries the text to show, which is empty unless the caller sets it.
 */
using Core.UIController.Abstraction;

namespace UI.Windows.MessageWindow.Model;

public sealed class MessageWindowData : IUIData
{
    public string Message { get; set; } = "";
}
