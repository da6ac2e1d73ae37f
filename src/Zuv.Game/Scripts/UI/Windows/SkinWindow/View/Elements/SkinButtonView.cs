/*
 * Shows one skin in the list: its picture, and marks for worn, previewed and locked. Construct has
 * to supply the config before Initialize, which takes the background colour from it. The presenter
 * later changes each mark on its own.
 */
using UI.Windows.SkinWindow.Config;

namespace UI.Windows.SkinWindow.View.Elements;

public sealed class SkinButtonView : Widget
{
    private SkinWindowConfig _config = null!;

    public required Button Button { get; init; }

    public required Graphic Background { get; init; }

    public required Image AvatarIcon { get; init; }

    public required Node CheckIcon { get; init; }

    public required Node LockIcon { get; init; }

    [Inject]
    public void Construct(SkinWindowConfig config) => _config = config;

    public void Initialize(Sprite sprite, bool isInUse, bool isActive, Vector3 scale, Vector2 offset, bool isFlip, Action? onClick)
    {
        AvatarIcon.Sprite = sprite;
        // A negative X scale mirrors the picture: 2 becomes -2, with the size unchanged.
        AvatarIcon.Rect.LocalScale = isFlip ? scale with { X = -scale.X } : scale;
        // The offset is added to the position already there, so a second Initialize would shift
        // the icon again.
        AvatarIcon.Rect.AnchoredPosition += offset;
        ToggleInUse(isInUse);
        ToggleActive(isActive);
        Button.OnClick.Add(() => onClick?.Invoke());
    }

    public void ToggleInUse(bool isInUse) => CheckIcon.Active = isInUse;

    /// <param name="isActive">Whether it is the skin in the preview.</param>
    public void ToggleActive(bool isActive) =>
        Background.Color = isActive ? _config.SKIN_BUTTON_ACTIVE_COLOR : _config.SKIN_BUTTON_INACTIVE_COLOR;

    public void ToggleLocked(bool isLocked) => LockIcon.Active = isLocked;

    /// <summary>
    /// Drops the click handler, and with it the button's hold on the presenter's callback.
    /// </summary>
    protected override void OnDestroy() => Button.OnClick.Clear();
}
