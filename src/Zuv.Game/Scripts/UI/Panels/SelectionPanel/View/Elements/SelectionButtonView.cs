/*
 * Holds what the season and song cards share: the locked colour, the tinting and the click
 * handling. Subclasses set _globalConfig in their own injected methods.
 */
using Core.Bootstrap.Config;

namespace UI.Panels.SelectionPanel.View.Elements;

/// <summary>A card whose colour says whether it is locked, whatever the pointer does.</summary>
public abstract class SelectionButtonView(Button button) : Component
{
    protected static readonly Color _lockedColor = Color.Hex(0x34495E);

    protected GlobalConfig _globalConfig = null!;

    private readonly Button _button = button;

    /// <summary>
    /// Adds to the handlers already there, so call it once per button. A null onClick makes a click
    /// do nothing.
    /// </summary>
    protected void AttachClick(Action? onClick) => _button.OnClick.Add(() => onClick?.Invoke());

    protected void SetColor(Color color) =>
        _button.Colors = _button.Colors with { Normal = color, Highlighted = color, Pressed = color, Selected = color };

    protected override void OnDestroy() => _button.OnClick.Clear();
}
