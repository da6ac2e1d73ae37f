using UI.Elements.Backdrop;

namespace Core.UIController.Implementation.Model;

/// <param name="Fade">Lies over the panels while any window is open.</param>
/// <param name="WindowShade">A sibling of the windows, which lies between the top one and those that it covers.</param>
/// <param name="HUDInput">The HUD is drawn over the fade, so it has to be switched off by other means.</param>
public sealed record UIControllerViewModel(
    RectNode PanelsParent,
    RectNode WindowsParent,
    RectNode HUDParent,
    RectNode LoadingParent,
    Node Fade,
    Node WindowShade,
    CanvasGroup HUDInput,
    MenuBackdrop Backdrop);
