/*
 * Carries the window's new focus state from Bootstrapper to AudioController.
 */
namespace Core.Bootstrap.Signals;

public sealed record FocusChangedSignal(bool IsFocused);
